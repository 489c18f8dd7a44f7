namespace Courtside.Server.Content.Tables;

/// <summary>A mission's levels, one per step threshold, and the entries of its per-level lists.</summary>
public static class MissionSteps
{
    extension(TMission mission)
    {
        public int Levels => mission.Value?.Length ?? 0;
    }

    extension(TMission)
    {
        /// <summary>The entry of a per-level list; 0 when the list is absent or shorter.</summary>
        public static int At(int[]? list, int level) => list is not null && level >= 0 && level < list.Length ? list[level] : 0;
    }
}
