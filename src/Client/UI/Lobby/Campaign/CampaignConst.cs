namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>The campaign map's text identifiers, sprite names, analytics numbers and layout figures.</summary>
public static class CampaignConst
{
    public const int TitleText = 9202;
    public const int TutorialTitleText = 9160;
    public const int ChapterTitleText = 9392;
    public const int LockedChapterText = 9251;
    public const int StartText = 9305;
    public const int ResetText = 9311;
    public const int NoResetText = 9314;
    public const int GoalsWithStarsText = 9397;
    public const int GoalsText = 9316;
    public const int StarsOnlyText = 9396;
    public const int DailyCountText = 9728;
    public const int WinPointsText = 9320;
    public const int LostPointsText = 9321;
    public const int WinDiffPointsText = 9322;
    public const int ResetConfirmTitle = 259;
    public const int ResetConfirmText = 234;
    public const int StarReceivedText = 262;

    public const int NoDailyLimit = 99;
    public const int MaxRewardItems = 4;
    public const int TutorialChapter = 0;
    public const int FirstTutorialStage = 97;
    public const int LastTutorialStage = 100;
    public const int BossKind = 9;
    public const int MinKindIcon = 1;
    public const int MaxKindIcon = 4;
    public const int MissionKindLevel = 14;
    public const int MissionTutorialID = 75;

    public const int ScreenID = 6;
    public const int PanelScreenID = 7;

    public const int ResourceModeMap = 1048849;
    public const int ResourceModeHomeOnly = 1048576;

    public const string BossReached = "2000009";
    public const string BossReachedPressed = "StageButton08";
    public const string BossLocked = "StageButton09";
    public const string NormalReached = "StageButton01";
    public const string NormalReachedPressed = "StageButton02";
    public const string NormalLocked = "StageButton03";
    public const string KindIconPrefix = "200000";
    public const string DefaultKindIcon = "2000001";
    public const string ResetButton = "button_green";

    /// <summary>Local x of chapter 0's page; the scroll target of chapter c is the opposite, moved by c pages.</summary>
    public const float ChapterStartX = -70f;
    public const float ScrollY = 3f;
    public const float StageButtonY = 170f;

    /// <summary>Half the span of scroll x around a page's own position that still counts as being on that page.</summary>
    public const int PageTolerance = 450;
}
