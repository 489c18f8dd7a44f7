namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>Per-level lists of a mission row read with a guard: an absent list, or one shorter than the level, gives 0.</summary>
public static class MissionLevels
{
    public static int At(int[]? list, int level) => list is not null && level >= 0 && level < list.Length ? list[level] : 0;
}
