namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>The reply of the building and queue commands.</summary>
public sealed class TGymResult
{
    public int Money;
    public int Diamond;
    public TGymBuild[]? GymBuild;
    public TGymQueue[]? GymQueue;
    public int StatiumLv;
    public TMaterialItem[]? MaterialItems;
}

/// <summary>The reply of the skin commands.</summary>
public sealed class TGymBuildResult
{
    public int Diamond;
    public int[]? GymOwn;
    public TGymBuild[]? GymBuild;
}

/// <summary>The reply of the daily extreme action's start.</summary>
public sealed class TActionResult
{
    public TDailyCount DailyCount;
    public int StageID;
}
