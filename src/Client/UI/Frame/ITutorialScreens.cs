namespace Courtside.Client.UI.Frame;

/// <summary>What the shared screens ask of the screen tutorial; nothing until the tutorial registers itself.</summary>
public interface ITutorialScreens
{
    bool Visible => false;

    /// <summary>The visible tutorial is on its last line.</summary>
    bool LastLine => false;

    void ShowTutorial(int id, int line)
    {
    }
}
