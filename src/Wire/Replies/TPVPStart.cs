namespace Courtside.Wire.Replies;

/// <summary>
/// The reply of "pvpstart" and of a live start: the league points, tickets and cool-down, and the role after paying.
/// <typeparamref name="TRole"/> is each side's own record of a player role.
/// </summary>
public sealed class TPVPStart<TRole>
    where TRole : new()
{
    public int PVPIntegral;
    public int PVPTicket;
    public DateTime PVPCD;
    public TRole Player = new();

    /// <summary>The money left after the start (a live start takes the search fee).</summary>
    public int Money;
}
