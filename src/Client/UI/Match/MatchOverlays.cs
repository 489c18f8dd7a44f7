using Courtside.Client.Data.Account;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Match;

/// <summary>The screens that lie over a match, closed together when the heads-up display goes.</summary>
public static class MatchOverlays
{
    public static void CloseAll()
    {
        UITransition.Visible = false;
        UICourtInstant.Visible = false;
        UIInGameMission.Visible = false;
        Skills.UIPassiveEffect.Visible = false;
        Skills.UISkillEffect.Visible = false;
        Timing.UIDoubleClick.Visible = false;
        UIEndGame.Visible = false;
        UISkip.UIShow(false, ESkipSituation.Loading);
        UIReady.Visible = false;
        UIGamePause.UIShow(false);
        UIStrategy.Visible = false;
        UIGameResult.UIShow(false);
        UI3DGameResult.Visible = false;
        UIGameLoseResult.Visible = false;
        UILevelUp.Visible = false;
        UIAchievement.Visible = false;
    }

    public static void HideResult() => UIGameResult.UIShow(false);

    /// <summary>The pause opens over the court: a court hint still showing (a violation) goes, so that nothing lies over its tabs.</summary>
    public static void OpenPause(TGameRecord record)
    {
        UIHint.UIShow(false);
        UIGamePause.Get?.SetGameRecord(record);
    }

    public static void ClosePause() => UIGamePause.UIShow(false);
}
