namespace Courtside.Server.Content.Tables;

/// <summary>What the upgrade of a club building from an "architectureexp" row's level takes, as the gym's rules read it.</summary>
public static class BuildingUpgrades
{
    extension(TArchitectureExp row)
    {
        /// <summary>The upgrade of building <paramref name="building"/> from this level; nothing outside the nine buildings.</summary>
        public TBuildingLevel? Upgrade(int building) =>
            building >= 0 && building < TArchitectureExp.BuildingCount ? row.GetBuilding(building) : null;
    }
}
