/*
 * Holds the numeric IDs under which the partner popup looks up its display texts through
 * TextConst.S.
 */
namespace Courtside.Client.UI.Roster.Partner;

/// <summary>The text identifiers of the partner popup, the buff-item view and its picker.</summary>
public static class PartnerTexts
{
    public const int BuffItems = 3400;
    public const int ChoosePartner = 3401;
    public const int Skills = 3402;
    public const int Rent = 3403;
    public const int TakeOff = 3396;
    public const int EmptyList = 3398;
    public const int FriendsPVP = 9503;
    public const int OpponentsPVP = 9502;
    public const int FriendsTitle = 9519;
    public const int OwnTitle = 9518;
    /// <summary>
    /// First ID of a run with one text per line-up slot: checkSelected adds the slot index, so slot
    /// 1 reads 9512.
    /// </summary>
    public const int SelectedBase = 9511;
    public const int Matches = 9516;
    public const int RentEnded = 9520;
    public const int Rented = 9521;
    public const int Locked = 9522;
    public const int RentAsk = 9523;
}
