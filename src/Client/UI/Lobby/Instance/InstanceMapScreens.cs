using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>The instance map as the lobby seam's maps side; the campaign map stays where it was.</summary>
public sealed class InstanceMapScreens : ILobbyScreens
{
    private readonly ILobbyScreens inner;

    public InstanceMapScreens(ILobbyScreens inner) => this.inner = inner;

    /// <summary>
    /// Puts the instance map behind the lobby seam of the current world, whichever of the map and the lobby comes
    /// first; a seam some other part has set (a test's recorder) is left as it is.
    /// </summary>
    public static void Install()
    {
        var current = ScreenServices.Lobby;
        if (current is LobbyScreens lobby)
        {
            if (lobby.Maps.GetType().DeclaringType == typeof(ScreenServices) || lobby.Maps.GetType().DeclaringType == typeof(LobbyScreens))
            {
                lobby.Maps = new InstanceMapScreens(lobby.Maps);
            }
        }
        else if (current.GetType().DeclaringType == typeof(ScreenServices))
        {
            ScreenServices.Lobby = new InstanceMapScreens(current);
        }
    }

    public bool MainStageVisible => inner.MainStageVisible;

    public void ShowMainStage(int stageID) => inner.ShowMainStage(stageID);

    public void ShowMainStage(bool selectPlayedChapter, bool isTutorial) => inner.ShowMainStage(selectPlayedChapter, isTutorial);

    public void ShowInstanceByStageID(int stageID) => UIInstance.ShowByStageID(stageID);

    public void ShowPlayedInstance() => UIInstance.ShowPlayedStageID();

    public bool IsChapterOpen(int chapter) => UIInstanceHelper.IsChapterOpen(chapter);
}
