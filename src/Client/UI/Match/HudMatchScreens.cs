/*
 * Carries the referee's and the match tutorial's requests to the screens, holding no state itself.
 * Most calls to the display are dropped when it is missing; only StartGame reports that back. The
 * tutorial methods share one screen, ScreenServices.Tutorial, and the event id stored on it, so
 * their order of stopping, showing and setting matters.
 */
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match.Timing;

namespace Courtside.Client.UI.Match;

/// <summary>The referee's and the match tutorial's screens as the heads-up display and the shared screens show them.</summary>
public sealed class HudMatchScreens : IMatchScreens
{
    public bool LoadingVisible => UILoading.Visible;

    public void ShowReady(bool visible) => UIReady.Visible = visible;

    public void CloseStartButton() => UIGame.Instance?.CloseStartButton();

    public void OpenStartButton(bool show) => UIGame.Instance?.OpenStartButton(show);

    public void ShowPlayView() => UIGame.Instance?.StartUI();

    public bool StartGame()
    {
        // False means there was no display to start; true says only that its StartGame was called.
        if (UIGame.Get is not { } hud)
        {
            return false;
        }
        hud.StartGame();
        return true;
    }

    public void ClosePassChoice() => UIGame.Get?.DoPassNone();

    public void ShowScore(int side, int score) => UIGame.Get?.SetScore(side, score);

    public void ShowHint(string text) => UIHint.ShowHint(text, UIHint.Black, false);

    public void ShowMessage(string title, string text, Action onYes, Action onNo) => UIMessage.ShowMessage(title, text, onYes, onNo);

    public void CloseMessage() => UIMessage.UIShow(false);

    public void ExitGamePlay(int stageId) => SceneMgr.Get.ExitGamePlay(stageId);

    public void SetResultStage(int stageId) => UILoading.StageID = stageId;

    public void ShowJoystick(bool show) => UIGame.Instance?.ShowGameJoystick(show);

    public void ShowTutorialElements(int step) => UIGame.Instance?.TutorialUI(step);

    public void ChangeGoal(int kind, int value) => UIInGameMission.Instance?.ChangeMission(kind, value);

    public void OnPerfectWindow(Action handler)
    {
        // The handler is assigned, not added, so a later call replaces the earlier one. With no
        // bar at the time of the call it is not kept for later, so the bar has to exist first.
        if (UIDoubleClick.Instance is { } bar)
        {
            bar.PerfectAppear = handler;
        }
    }

    public void PrepareTutorial()
    {
        var screens = ScreenServices.Tutorial;
        // Shown and hidden within one call: the screen has gone through its opening once and is
        // left hidden.
        screens.UIShow(true);
        screens.UIShow(false);
    }

    public void ShowTutorial(int id, int nextEventId)
    {
        var screens = ScreenServices.Tutorial;
        screens.ShowTutorial(id, 1);
        // Set after the page is opened, so this id is the one that stands, whatever opening did to
        // it.
        screens.NextEventID = nextEventId;
    }

    public void CloseTutorial()
    {
        var screens = ScreenServices.Tutorial;
        if (!screens.Visible)
        {
            return;
        }
        // The follow-up event is cleared and the running coroutines are stopped before hiding, so
        // neither is still pending when the screen closes.
        screens.NextEventID = 0;
        screens.StopAllCourtune();
        screens.UIShow(false);
    }

    public void ReplaceTutorial(int id, int nextEventId)
    {
        var screens = ScreenServices.Tutorial;
        if (screens.Visible)
        {
            // Only the coroutines need stopping here: the screen stays up, and ShowTutorial
            // overwrites the old event id.
            screens.StopAllCourtune();
        }
        ShowTutorial(id, nextEventId);
    }
}
