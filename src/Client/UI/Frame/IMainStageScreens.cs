namespace Courtside.Client.UI.Frame;

/// <summary>What the other screens ask of the campaign map; nothing until the map registers itself.</summary>
public interface IMainStageScreens
{
    bool Visible => false;

    /// <summary>The map on a stage's chapter with the stage selected.</summary>
    void Show(int stageID)
    {
    }

    void Show(bool selectPlayedChapter, bool isTutorial)
    {
    }

    void Hide()
    {
    }
}
