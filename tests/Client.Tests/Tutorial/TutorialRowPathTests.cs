using System.Numerics;
using System.Text.Json;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Support;
using Courtside.Client.Tests.UI.Lineup;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Client.UI.Tutorial;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Xunit;

namespace Courtside.Client.Tests.Tutorial;

/// <summary>
/// Every widget path of the shipped "tutorial" rows (click, pulse and hint) names a widget that a new player's
/// screen really has: the screen named by the path's first part is opened as the player meets it, with the shipped
/// stages, and the path is looked up in it.
/// </summary>
public sealed class TutorialRowPathTests
{
    private static readonly string GameDataFolder = Path.Combine(ClientHost.RepositoryContent(), "GameData");

    public static TheoryData<int, int, string> ShippedPaths()
    {
        var rows = new TheoryData<int, int, string>();
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameDataFolder, "tutorial.json")));
        foreach (var row in file.RootElement.EnumerateArray())
        {
            foreach (var field in new[] { "UIPath", "ScalePath", "HintPath" })
            {
                if (row.TryGetProperty(field, out var path) && path.GetString() is { Length: > 0 } text)
                {
                    rows.Add(row.GetProperty("ID").GetInt32(), row.GetProperty("Line").GetInt32(), text);
                }
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(ShippedPaths))]
    public void A_shipped_tutorial_path_finds_its_widget_on_its_screen(int id, int line, string path)
    {
        var f = new LobbyFixture();
        f.Lobby.Maps = new MapDefaults();
        var parsers = DataFileCatalogue.CreateParsers();
        foreach (var table in new[] { "stage", "stagechapter" })
        {
            parsers[table](File.ReadAllText(Path.Combine(GameDataFolder, table + ".json")));
        }
        GameData.Team.Player.Lv = 1;
        GameData.Team.Player.NextMainStageID = TStageData.MinMainStageID;

        if (!path.Contains('/'))
        {
            // A click line that names a screen rather than a widget opens it by name, as the tutorial road does.
            PopupScreens.Install();
            Assert.True(UI2D.OpenUI(path), $"tutorial {id} line {line}: no screen is opened by the name {path}");
            Assert.True(SceneObject.Find(path) is { ActiveInHierarchy: true }, $"tutorial {id} line {line}: {path} did not open");
            return;
        }

        var screen = path[..path.IndexOf('/')];
        Assert.True(Open(screen), $"tutorial {id} line {line}: no way to open {screen} is known to the test");
        f.Seconds(0.1f);

        var target = UITutorial.FindTarget(path);
        Assert.True(target is { ActiveInHierarchy: true }, $"tutorial {id} line {line}: nothing at {path}");

        var arrow = ShownArrow(f, id, line);
        if (arrow is not null)
        {
            var widget = target!.GetComponent<UIWidget>()!;
            var aim = widget.Root!.RootToScreenPoint(widget.RootRect.Center);
            Assert.True(Vector2.Distance(aim, arrow.Value) < ArrowSlack, $"tutorial {id} line {line}: the arrow points at {arrow}, the widget is at {aim}");
        }
    }

    private const float ArrowSlack = 2f;

    /// <summary>Shows the line on the real overlay; where its arrow is drawn, or none for a line without one.</summary>
    private static Vector2? ShownArrow(LobbyFixture f, int id, int line)
    {
        TutorialScreens.Install();
        new TutorialTemplates().Register(f.Frame.World.Resources);
        DataFileCatalogue.CreateParsers()["tutorial"](File.ReadAllText(Path.Combine(GameDataFolder, "tutorial.json")));
        GameData.OpenTutorial = true;
        GameData.ServerVersion = Courtside.Client.Foundation.BundleVersion.Version;
        UITutorial.ShowTutorial(id, line);
        f.Seconds(0.1f);
        return UITutorial.Instance?.HintShown == true && SceneObject.Find("UITutorial/" + TutorialPaths.HintArrow)?.GetComponent<UIWidget>() is { Root: { } root } arrow
            ? root.RootToScreenPoint(arrow.RootRect.Center)
            : null;
    }

    /// <summary>Opens a screen the way a new player reaches it; false for a screen the test does not know.</summary>
    private static bool Open(string screen)
    {
        switch (screen)
        {
            case UIGameMode.UIName:
                ScreenServices.Lobby.ShowMainLobby();
                UIMainLobby.Instance!.View.StartButton!.Click();
                return UIGameMode.Visible;
            case UIMainStage.UIName:
                ScreenServices.Lobby.ShowMainLobby();
                UIMainLobby.Instance!.View.StartButton!.Click();
                UIGameMode.Instance!.View.ButtonStory!.Click();
                return UIMainStage.Visible;
            case UISelectRole.UIName:
                LineupData.Load();
                LineupScreens.Install();
                ScreenServices.Lineup.LoadStage(TStageData.MinMainStageID);
                return UISelectRole.Visible;
            case UIGameNext.UIName:
                // The bar after a lost stage past the lessons, where the first powerful retry is offered.
                var lost = TStageData.MinMainStageID + 4;
                GameData.Team.Player.NextMainStageID = lost;
                GameData.Team.mPower = 60;
                UIGameNext.Init(lost, false);
                return UIGameNext.Get is { AgainShown: true };
            default:
                return false;
        }
    }

    private sealed class MapDefaults : ILobbyScreens;
}
