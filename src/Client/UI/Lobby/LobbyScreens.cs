using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// The lobby as the shared screens see it: the main lobby's showing and hiding, the mode lobby's campaign route,
/// and the stage maps, which answer through <see cref="Maps"/>: by default the framework's own forwarding to the
/// campaign map's services, or whatever was registered as the lobby before this one.
/// </summary>
public sealed class LobbyScreens : ILobbyScreens
{
    /// <summary>The stage maps' side of the lobby seam.</summary>
    public ILobbyScreens Maps { get; set; } = new NoMaps();

    public bool MainLobbyVisible => UIMainLobby.Visible;

    public bool MainStageVisible => Maps.MainStageVisible;

    /// <summary>Puts the lobby into the current world's screen services, keeping the maps already registered.</summary>
    public static LobbyScreens Install()
    {
        if (ScreenServices.Lobby is LobbyScreens installed)
        {
            return installed;
        }
        var lobby = new LobbyScreens { Maps = ScreenServices.Lobby };
        ScreenServices.Lobby = lobby;
        return lobby;
    }

    public void ShowMainLobby() => UIMainLobby.Get?.Show();

    public bool HasGameMode => true;

    public bool IsFeatureReachable(EOpenID feature) => LobbyRoutes.Reachable(feature);

    public void ShowGameMode() => UIGameMode.Visible = true;

    public void HideMainLobby(bool playAnimation) => UIMainLobby.Instance?.Hide(playAnimation);

    public void ShowMainStage(int stageID) => Maps.ShowMainStage(stageID);

    public void ShowMainStage(bool selectPlayedChapter, bool isTutorial) => Maps.ShowMainStage(selectPlayedChapter, isTutorial);

    public void ShowInstanceByStageID(int stageID) => Maps.ShowInstanceByStageID(stageID);

    public void ShowPlayedInstance() => Maps.ShowPlayedInstance();

    public void GoToMainStage() => UIGameLobby.Get?.GoToMainStage();

    public bool IsChapterOpen(int chapter) => Maps.IsChapterOpen(chapter);

    private sealed class NoMaps : ILobbyScreens;
}
