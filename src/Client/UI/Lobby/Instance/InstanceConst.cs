/*
 * Holds the layout steps, text and log ids, sprite name and settings keys that the instance map's
 * types share.
 */
namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>The numbers and texts of the instance map.</summary>
public static class InstanceConst
{
    /// <summary>
    /// Wider than the 820 of a chapter card, so cards set at this step have 80 between them.
    /// </summary>
    public const float ChapterInterval = 900f;
    public const float StageInterval = 230f;
    public const float RewardIntervalX = 85f;
    public const int ScreenID = 10;
    public const int OpenEvent = 101;
    public const int ResourceMode = 1048849;
    public const int TitleText = 3927;
    public const int BossText = 3928;
    public const int RewardsText = 3929;
    public const int ClearedText = 3930;
    public const int LockedText = 3931;
    public const int DailyCountText = 9728;
    public const int ResetText = 9311;
    public const int ResetConfirmTitle = 259;
    public const int ResetConfirmText = 234;
    public const string ResetButton = "button_green";
    public const string BossModelName = "BossModel";
    /// <summary>
    /// Stored settings are found by these two keys; renaming one makes the remembered value fall
    /// back to its default.
    /// </summary>
    public const string PlayedChapterKey = "InstancePlayedChapterKey";
    public const string PlayedStageKey = "InstancePlayedStageKey";
    public const int DefaultPlayedStage = 2111;
}
