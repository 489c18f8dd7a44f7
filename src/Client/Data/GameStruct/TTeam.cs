using Courtside.Client.Data.Account;
using Courtside.Wire.Accounts;

namespace Courtside.Client.Data.GameStruct;

/// <summary>
/// The account and club record as the server last sent it; also any other team (a friend looked at, a ranking
/// entry, one side of a match). Its wire fields, the JSON members of the login reply, are shared with the server
/// (<see cref="TTeamFields{TRole, TMailList}"/>); the fields here are the client's own work fields.
/// </summary>
public sealed partial class TTeam : TTeamFields<TPlayer, TMail[]>
{
    public bool needForSyncRecord;
    public Dictionary<int, int>? SkillCardCounts;
    public Dictionary<int, int>? SkillBagCounts;
    private Action<int>? mOnSocialCoinChange;
    private Action<int>? mOnPVPCoinChange;
    private Action<int, int>? mOnMoneyChange;
    private Action<int, int>? mOnPowerChange;
    private Action<int, int>? mOnDiamondChange;

    /// <summary>Empty records, one for each place of a side or a list.</summary>
    public static TTeam[] Blanks(int count) => Enumerable.Range(0, count).Select(_ => new TTeam()).ToArray();

    /// <summary>Empties every place of a side or a list, keeping the array.</summary>
    public static void Clear(TTeam[] side)
    {
        for (var i = 0; i < side.Length; i++)
        {
            side[i] = new TTeam();
        }
    }

    /// <summary>
    /// A copy to keep or change apart from this record: the scalars, the embedded records, the change handlers and
    /// the player are its own, while arrays and maps are shared with this record.
    /// </summary>
    public TTeam Copy()
    {
        var copy = (TTeam)MemberwiseClone();
        copy.Player = Player.Copy();
        return copy;
    }
}
