using Courtside.Engine.Core;
using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

/// <summary>The first scene until the real start-up exists: a title card over a drawn court.</summary>
public sealed class PlaceholderLobbyScene : IAppScene
{
    public string Name => "Lobby";

    public void Build(Scene scene)
    {
        var card = new SceneObject("TitleCard");
        card.AddComponent<TitleCard>();
    }
}
