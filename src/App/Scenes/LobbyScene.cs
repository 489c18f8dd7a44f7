using Courtside.Client.Net;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Login;
using Courtside.Engine.Core;
using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

/// <summary>
/// The start-up scene: the title card behind the log-in, the start-up component that runs the login chain, and the
/// lobby that the chain's loading screen opens at its end.
/// </summary>
public sealed class LobbyScene : IAppScene
{
    public string Name => NetConst.LobbyScene;

    public void Build(Scene scene)
    {
        new SceneObject("TitleCard").AddComponent<TitleCard>();
        LobbyScreens.Install();
        Courtside.Client.UI.PVPMatch.PVPMatchFeatures.Install();
        Courtside.Client.UI.SkillCards.SkillCardScreens.Install();
        Courtside.Client.UI.Roster.Wardrobe.WardrobeScreens.Install();
        Courtside.Client.UI.Shop.ShopScreens.Install();
        Courtside.Client.UI.Popups.PopupScreens.Install();
        new SceneObject("LobbyStart").AddComponent<LobbyStart>().OpenTutorial = true;
    }
}
