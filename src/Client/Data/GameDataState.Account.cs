using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data;

internal sealed partial class GameDataState
{
    public const int BuildingCount = 9;

    public Dictionary<int, TPlayerGroup> DPlayerGroup = new();
    public Dictionary<int, TMission> DMissionData = new();
    public Dictionary<int, TPVPData> DPVPData = new();
    public Dictionary<int, TExpData> DExpData = new();
    public TPickCost[]? DPickCost;
    public TMall VIPData;
    public TMall SVIPData;
    public Dictionary<int, TSuitCard> DSuitCard = new();
    public Dictionary<int, TSuitItem> DSuitItem = new();
    public TEventTime[]? GameEventTimes;
    public TEvent[]? GameEvents;
    public Dictionary<int, TPotentital> DPotential = new();
    public Dictionary<int, TArchitectureExp> DArchitectureExp = new();
    public int[] DBuildHightestLvs = new int[BuildingCount];
    public Dictionary<int, TBillboard> DBillboard = new();
    public TOnlineInfo OnlineInfo;
    public TGroup Group;
    public Dictionary<int, TGroup> DGroup = new();
    public TKing[] BasketballKings = new TKing[GameData.KingNum];
    public Dictionary<string, TSocialEvent> SocialEvents = new();
}
