/*
 * Opens the lobby, the game-mode choice or the mode lobby for a sample player. The screens demo's
 * driver calls CloseAll and then runs one entry of Pages. Each entry goes through ShowLobby, which
 * writes the sample player before it shows the main lobby, so a page does not need another to have
 * run first.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.UI.Lobby;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;

namespace Courtside.Drivers.Scenes;

/// <summary>The lobby's pages of the screens demo: the lobby itself, the game modes over it, and the mode lobby.</summary>
internal static class LobbyScreensDemo
{
    private const int Level = 4;
    private const int Exp = 260;

    public static readonly Action[] Pages = { Lobby, GameMode, GameLobby };

    public static void CloseAll()
    {
        UIGameMode.Visible = false;
        UIGameLobby.Get?.Hide();
        UIMainLobby.Instance?.Hide(true);
        UIMainLobby.Instance?.Show(false);
    }

    private static void Lobby() => ShowLobby();

    private static void GameMode()
    {
        ShowLobby();
        UIMainLobby.Instance?.OnStart();
    }

    private static void GameLobby()
    {
        ShowLobby();
        UIMainLobby.Instance?.Hide(true);
        UIGameLobby.Get?.Show();
    }

    private static void ShowLobby()
    {
        Prepare();
        LobbyScreens.Install().ShowMainLobby();
    }

    private static void Prepare()
    {
        var resources = World.Current.Resources;
        // The table is parsed only if the resource exists, loads as text and has a parser under
        // the same name; otherwise the lobby opens without it.
        if (resources.Exists("GameData/greatplayer") && resources.Load<TextAsset>("GameData/greatplayer") is { } text
            && DataFileCatalogue.CreateParsers().TryGetValue("greatplayer", out var parse))
        {
            parse(text.Text);
        }
        ref var player = ref GameData.Team.Player;
        player.ID = 1;
        player.Lv = Level;
        player.Exp = Exp;
        player.Name = "Marcus [Rook]";
    }
}
