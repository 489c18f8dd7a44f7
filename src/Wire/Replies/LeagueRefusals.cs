namespace Courtside.Wire.Replies;

/// <summary>The league refusals the client reads by their text, as the server words them.</summary>
public static class LeagueRefusals
{
    /// <summary>The end of a league wait bought when no wait runs (it ran out while the offer was open).</summary>
    public const string NoCoolDown = "No league cool-down is running.";
}
