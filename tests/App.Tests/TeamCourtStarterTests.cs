/*
 * Builds a court in a headless world from the real data tables, starts a stage on it and checks
 * who stands there. The order matters: tables first, then the line-up in the static GameData, then
 * the court, and StageStart last, since each step uses what the earlier ones left.
 */
using Courtside.App.Scenes;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Hosting;
using Courtside.Engine.Resources;
using ContentFolder = Courtside.Server.Content.ContentFolder;

namespace Courtside.App.Tests;

/// <summary>The court starter against the game's own tables: the handed-over teams on court and play begun.</summary>
public sealed class TeamCourtStarterTests
{
    private const int Stage = 101;
    private const int Court = 2;

    [Fact]
    public void The_match_starts_with_the_line_up_teams_and_the_fallback_definition_in_a_slot_left_empty()
    {
        var host = new HeadlessHost();
        host.World.Resources.ContentRoot = ContentFolder.Find();
        foreach (var (file, parse) in DataFileCatalogue.CreateParsers())
        {
            // A catalogue entry without a content file is skipped, so its table stays as it was.
            if (host.World.Resources.Exists("GameData/" + file) && host.World.Resources.Load<TextAsset>("GameData/" + file) is { } text)
            {
                parse(text.Text);
            }
        }
        GameData.StageID = Stage;
        GameData.Setting.AIAuto = true;
        GameData.TeamMembers[0].Player.SetID(2, false);
        // Only two of the three team slots are filled; the third is left for the starter, which is
        // expected to put player 70 there.
        GameData.TeamMembers[1].Player.SetID(50, true);
        for (var i = 0; i < 3; i++)
        {
            GameData.EnemyMembers[i].Player.SetID(1011 + i, false);
        }
        Assert.True(MatchCourtSceneBuilder.Build(Court));

        new TeamCourtStarter().StageStart();

        var game = GameController.Get;
        Assert.Equal(new[] { 2, 50, 70 }, game.PlayerList.Where(p => p.Team == ETeamKind.Self).Select(p => p.Attribute.ID));
        Assert.Equal(new[] { 1011, 1012, 1013 }, game.PlayerList.Where(p => p.Team == ETeamKind.Npc).Select(p => p.Attribute.ID));
        // The fallback player is also written back to the line-up, with a name.
        Assert.Equal((70, false), (GameData.TeamMembers[2].Player.ID, string.IsNullOrEmpty(GameData.TeamMembers[2].Player.Name)));
        Assert.Equal(Stage, game.StageData.ID);
        Assert.Equal(EGameSituation.JumpBall, game.Situation);
        // The first player in the list is the one under the user's control.
        Assert.Same(game.PlayerList[0], game.Joysticker);
    }
}
