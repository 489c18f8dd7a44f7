namespace Courtside.Client.Match;

/// <summary>
/// What the referee and the match tutorial show on the screens around the court: the heads-up
/// display's start and score, the ready overlay, hints and message boxes, the way back to the lobby, and the
/// tutorial's lines. A world without screens keeps the stand-in, which shows nothing.
/// </summary>
public interface IMatchScreens
{
    /// <summary>The loading screen covers the court.</summary>
    bool LoadingVisible => false;

    /// <summary>The ready overlay over the court.</summary>
    void ShowReady(bool visible)
    {
    }

    /// <summary>The display's start view goes: play is about to begin.</summary>
    void CloseStartButton()
    {
    }

    /// <summary>The display's start view, its start button shown or hidden.</summary>
    void OpenStartButton(bool show)
    {
    }

    /// <summary>The display switches to play under way.</summary>
    void ShowPlayView()
    {
    }

    /// <summary>Play begins as the display's start button would begin it; false when no display is there to begin it.</summary>
    bool StartGame() => false;

    /// <summary>The display's pass choice closes.</summary>
    void ClosePassChoice()
    {
    }

    /// <summary>The scoreboard shows a side's total.</summary>
    void ShowScore(int side, int score)
    {
    }

    /// <summary>A notice in black over the court.</summary>
    void ShowHint(string text)
    {
    }

    /// <summary>A message box whose two buttons do what is given.</summary>
    void ShowMessage(string title, string text, Action onYes, Action onNo)
    {
    }

    void CloseMessage()
    {
    }

    /// <summary>The match is left for the lobby.</summary>
    void ExitGamePlay(int stageId)
    {
    }

    /// <summary>The stage the loading screen goes on with after the result: the won stage, or -1.</summary>
    void SetResultStage(int stageId)
    {
    }

    /// <summary>The stick on the display, shown or hidden.</summary>
    void ShowJoystick(bool show)
    {
    }

    /// <summary>The display shows only the elements of a tutorial step.</summary>
    void ShowTutorialElements(int step)
    {
    }

    /// <summary>The goal panel shows a goal the tutorial changed.</summary>
    void ChangeGoal(int kind, int value)
    {
    }

    /// <summary>The timing bars call back when one enters its perfect window.</summary>
    void OnPerfectWindow(Action handler)
    {
    }

    /// <summary>The tutorial overlay is built once, hidden, so that its first line shows at once.</summary>
    void PrepareTutorial()
    {
    }

    /// <summary>A tutorial line on the overlay; the overlay's end runs the event given.</summary>
    void ShowTutorial(int id, int nextEventId)
    {
    }

    /// <summary>A tutorial line replacing the one shown, whose routines stop.</summary>
    void ReplaceTutorial(int id, int nextEventId)
    {
    }

    /// <summary>The tutorial line shown closes without running the event its end would have run.</summary>
    void CloseTutorial()
    {
    }
}
