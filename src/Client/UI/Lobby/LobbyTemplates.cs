using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Lobby;

/// <summary>The templates of the lobby and the mode screens, under their resource paths.</summary>
public sealed class LobbyTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        Screen(resources, UIMainLobby.UIName, MainLobbyTemplate.Build);
        Screen(resources, UIGameMode.UIName, ModeTemplates.GameMode);
        Screen(resources, UIGameLobby.UIName, ModeTemplates.GameLobby);
    }

    private static void Screen(ResourceRegistry resources, string name, Func<SceneObject> build) =>
        resources.RegisterTemplate(UIBase.UIPath + name, build);
}
