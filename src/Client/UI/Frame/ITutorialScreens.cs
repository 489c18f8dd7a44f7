namespace Courtside.Client.UI.Frame;

/// <summary>
/// What the shared screens and the match tutorial ask of the screen tutorial; nothing until the tutorial registers
/// itself.
/// </summary>
public interface ITutorialScreens
{
    bool Visible => false;

    /// <summary>The visible tutorial is on its last line.</summary>
    bool LastLine => false;

    /// <summary>The match-tutorial event to run when the shown tutorial is hidden; −1 for none.</summary>
    int NextEventID
    {
        get => -1;
        set { }
    }

    void ShowTutorial(int id, int line)
    {
    }

    /// <summary>Hides (false) or shows again (true) the tutorial overlay without forgetting where it is.</summary>
    void UIShow(bool show)
    {
    }

    /// <summary>Stops the overlay's running typewriter, pulses and waits.</summary>
    void StopAllCourtune()
    {
    }
}
