using Courtside.Client.Net;
using Courtside.Engine.Core;
using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

/// <summary>The start-up scene: the title card as the lobby for now, and the start-up component that runs the login chain.</summary>
public sealed class LobbyScene : IAppScene
{
    public string Name => LobbyStart.LobbyScene;

    public void Build(Scene scene)
    {
        new SceneObject("TitleCard").AddComponent<TitleCard>();
        new SceneObject("LobbyStart").AddComponent<LobbyStart>();
    }
}
