namespace Courtside.Client.Net.Protocols;

/// <summary>The analytics events, item kinds, texts and stored-setting keys of the command wrappers.</summary>
public static class ProtocolConst
{
    public const int EventStageHasRandomReward = 59;
    public const int EventRandomRewardKind31 = 60;
    public const int EventRandomRewardKind32 = 61;
    public const int EventMainStagePower = 63;
    public const int EventInstancePower = 113;
    public const int EventResetDailyChallenge = 52;
    public const int EventStarRewardFirst = 68;
    public const int EventStarRewardSecond = 69;
    public const int EventLeagueSearch = 12;
    public const int EventValueItemNew = 16;
    public const int EventLeagueStart = 17;
    public const int EventValueItemInlay = 202;
    public const int EventValueItemUpgrade = 203;

    /// <summary>The role-creation events of body, hair, cloth, pants and shoes, in that order.</summary>
    public static readonly int[] EventsCreateRoleParts = { 1111, 1112, 1113, 1114, 1115 };

    /// <summary>Item kinds of a random stage reward that are counted by analytics.</summary>
    public const int RandomRewardKind31 = 31;
    public const int RandomRewardKind32 = 32;

    public const int SkillCardItemKind = 21;

    public const int FirstValueItemKind = 11;
    public const int LastValueItemKind = 18;

    /// <summary>The value-item kinds whose pieces the stage start reports in its log line.</summary>
    public const int LogValueItemKindA = 17;
    public const int LogValueItemKindB = 18;

    public const int TextLeagueSearchFailed = 255;
    public const int TextLeagueNoTicket = 9739;
    public const int TextValueItemExchanged = 531;
    public const int TextValueItemExchangeFailed = 534;
    public const int TextInlayFailed = 545;

    public const string StageRewardFailed = "Stage Reward fail!";
    public const string StageStarRewardFailed = "Stage Star Reward fail!";
    public const int AddMaxPlayerBankFailed = 3924;
    public const string GMSetMaxPlayerBankFailed = "GMSetMaxPlayerBank fail!";
    public const string EmptyContext = "Context is empty!!!";

    public const string MainStageSelectChapterKey = "MainStageSelectChapter";
    public const string MainStagePlayerNextStageIDKey = "MainStagePlayerNextStageID";
}
