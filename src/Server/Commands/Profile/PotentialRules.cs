namespace Courtside.Server.Commands.Profile;

/// <summary>The numbers of the potential rules: the six attributes that take points, the cap, the points per level and the reset price.</summary>
public static class PotentialRules
{
    /// <summary>The attributes that take potential, by name, in their potential index order (their attribute numbers 0 to 5).</summary>
    public static readonly string[] Attributes = ["Point2", "Point3", "Dunk", "Rebound", "Block", "Steal"];

    public const int MaxPerAttribute = 40;
    public const int PointsPerLevel = 10;
    public const int ResetPrice = 100;

    /// <summary>The points a role of that level has earned: 10 for every level above the first.</summary>
    public static int Earned(int lv) => Math.Max(0, lv - 1) * PointsPerLevel;
}
