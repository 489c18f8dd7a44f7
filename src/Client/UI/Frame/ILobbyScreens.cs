using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Frame;

/// <summary>What the shared screens ask of the main lobby, the game-mode lobby and the stage maps.</summary>
public interface ILobbyScreens
{
    bool MainLobbyVisible => false;

    bool MainStageVisible => ScreenServices.MainStage.Visible;

    void ShowMainLobby()
    {
    }

    void HideMainLobby(bool playAnimation)
    {
    }

    /// <summary>The main-stage map on a stage's chapter with the stage selected.</summary>
    void ShowMainStage(int stageID) => ScreenServices.MainStage.Show(stageID);

    void ShowMainStage(bool selectPlayedChapter, bool isTutorial) => ScreenServices.MainStage.Show(selectPlayedChapter, isTutorial);

    void ShowInstanceByStageID(int stageID)
    {
    }

    void ShowPlayedInstance()
    {
    }

    /// <summary>Opens the main-stage map from the game-mode lobby.</summary>
    void GoToMainStage()
    {
    }

    /// <summary>Game-mode selection exists, so role creation may lead there.</summary>
    bool HasGameMode => false;

    /// <summary>Opens game-mode selection (over role creation when that is open).</summary>
    void ShowGameMode()
    {
    }

    /// <summary>The chapter's last main stage has been passed.</summary>
    bool IsChapterOpen(int chapter) => false;

    /// <summary>A player can get to the feature, so a notice may announce it.</summary>
    bool IsFeatureReachable(EOpenID feature) => true;
}
