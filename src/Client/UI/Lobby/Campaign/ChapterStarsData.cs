using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>A chapter's stars against its two thresholds, the two reward items and whether each was claimed.</summary>
public sealed class ChapterStarsData
{
    public int PlayerStartNum;
    public int RewardStarNum1;
    public int RewardStarNum2;
    public TItemData RewardItem1;
    public TItemData RewardItem2;
    public bool RewardReceived1;
    public bool RewardReceived2;
}

/// <summary>The state of one chapter star reward.</summary>
public enum EStarRewardMode
{
    Ineligible = 0,
    Receivable = 1,
    Received = 2,
}
