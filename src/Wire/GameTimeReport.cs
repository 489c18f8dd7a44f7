namespace Courtside.Wire;

/// <summary>The "gametime" report of seconds played.</summary>
public static class GameTimeReport
{
    /// <summary>The most seconds one report may carry; the server refuses a larger one.</summary>
    public const int MaxSeconds = 3600;
}
