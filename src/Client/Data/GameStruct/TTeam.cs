using System.Runtime.InteropServices;

namespace Courtside.Client.Data.GameStruct;

/// <summary>
/// The account and club record as the server last sent it; also any other team (a friend looked at, a ranking
/// entry, one side of a match). Copying it copies the scalars, the embedded records and the change handlers, while
/// arrays and maps are shared between copies. Its wire fields, the JSON members of the login reply, are shared with
/// the server (src/Wire/Accounts/TTeam.cs); the fields here are the client's own work fields.
/// </summary>
// Its fields are declared in two parts; no code relies on their order in memory.
[StructLayout(LayoutKind.Auto)]
public partial struct TTeam
{
    public bool needForSyncRecord;
    public TDailyRecord GroupRecord;
    public Dictionary<int, int>? SkillCardCounts;
    public Dictionary<int, int>? SkillBagCounts;
    private Action<int>? mOnSocialCoinChange;
    private Action<int>? mOnPVPCoinChange;
    private Action<int, int>? mOnMoneyChange;
    private Action<int, int>? mOnPowerChange;
    private Action<int, int>? mOnDiamondChange;
}
