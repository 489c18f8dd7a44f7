/*
 * Carries what the stage panel shows of one stage as plain values, without logic of its own.
 * UIMainStageBuilder.BuildInfo fills it from the stage row and the account, and the chapter page
 * passes it to the panel when the stage's button is clicked. It is a snapshot, so a later change
 * of the account needs a new build to show.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Match;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>What the stage panel shows of one stage, computed once per map build.</summary>
public sealed class StagePanelData
{
    public int ID;
    public string Name = string.Empty;
    public string Description = string.Empty;
    public string RewardTitle = string.Empty;
    public List<TItemData> RewardItems = new();
    public int Money;
    public bool HasTarget;
    public bool ExpVisible;
    public int Exp;
    public int Power;

    /// <summary>The account holds the stamina price: the price shows red when it does not.</summary>
    public bool PowerEnough;
    /// <summary>
    /// Price of buying the daily challenges back; set together with StartButtonDiamondVisible and
    /// otherwise left at 0.
    /// </summary>
    public int Diamond;
    public string RemainDailyCount = string.Empty;
    public UIStageVerification.EErrorCode ErrorCode;
    public string ErrorMsg = string.Empty;
    public bool StartButtonDiamondVisible;
    public string StartButtonSprite = string.Empty;
    public string StartButtonText = string.Empty;
    public bool MissionVisible;
    public string MissionTitle = string.Empty;
    public string MissionDesc = string.Empty;
    public int MissionKind;
    public int MissionCurrentValue;
    public int MissionGoalValue;
    /// <summary>
    /// Stays null while MissionVisible is false.
    /// </summary>
    public Action? MissionAction;
    public bool StarVisible;
    public bool StarWinVisible;
    public bool StarLostVisible;
    public bool StarDiffVisible;
    public string WinPoins = string.Empty;
    public string LostPoins = string.Empty;
    public string WinDiffPoins = string.Empty;
}
