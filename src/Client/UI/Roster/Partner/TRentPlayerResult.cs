namespace Courtside.Client.UI.Roster.Partner;

/// <summary>The reply of "rentplayer": when the rental ends and the diamonds left.</summary>
public struct TRentPlayerResult
{
    public DateTime RentPlayerTime;
    public int Diamond;
}
