using Courtside.App.Scenes;
using Courtside.Drivers.Scenes;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Hosting;
using Courtside.Engine.Resources;
using Xunit.Abstractions;
using ContentFolder = Courtside.Server.Content.ContentFolder;

namespace Courtside.Drivers.Tests;

/// <summary>
/// The first stage after the tutorials against the team a new player fields there (the centre role at the level the
/// smoke road gives it, the two starting mercenaries, as the line-up builds them), the AI playing both sides: the
/// road counts on winning it, so the content must make it an easy win.
/// </summary>
public sealed class RoadStageWinTests(ITestOutputHelper output)
{
    private const int Stage = 101;
    private const int CentreRole = 1;
    private const int RoadLevel = 4;
    private const float StepTime = 0.02f;
    private const float GiveUpSeconds = 600f;
    private const int Matches = 60;

    /// <summary>Wins needed of the seeded matches: the smoke road plays one such match and must not flake.</summary>
    private const int NeededWins = 50;

    [Fact]
    public void A_new_team_wins_the_first_stage_after_the_tutorials_with_its_goals_reached()
    {
        var content = ContentFolder.Find();
        var records = new TGameRecord[Matches];
        Parallel.For(0, Matches, i => records[i] = Play(content, i + 1));
        var lost = records.Where(r => !r.IsWin).Select(r => $"{r.Score1}:{r.Score2}").ToList();
        output.WriteLine($"won {Matches - lost.Count} of {Matches}; lost {string.Join(", ", lost)}");
        Assert.All(records, r => Assert.True(r.Done));
        Assert.True(Matches - lost.Count >= NeededWins, $"won {Matches - lost.Count} of {Matches}, lost {string.Join(", ", lost)}");
    }

    private static TGameRecord Play(string? content, int seed)
    {
        var host = new HeadlessHost(null, StepTime);
        host.World.Resources.ContentRoot = content;
        foreach (var (file, parse) in DataFileCatalogue.CreateParsers())
        {
            if (host.World.Resources.Exists("GameData/" + file) && host.World.Resources.Load<TextAsset>("GameData/" + file) is { } text)
            {
                parse(text.Text);
            }
        }
        LineUp();
        GameData.Setting.AIAuto = true;
        var stage = StageTable.Ins.GetByID(Stage);
        Assert.True(MatchCourtSceneBuilder.Build(stage.CourtNo));
        new TeamCourtStarter().StageStart();
        var game = GameController.Get;
        TestStartScene.SeedDraws(game, seed);
        host.RunUntil(() => game.GameRecord.Done && game.isEndShowScene, (int)(GiveUpSeconds / StepTime));
        var record = game.GameRecord;
        host.Quit();
        return record;
    }

    /// <summary>The teams as the line-up hands them to the match for a new account's role and its mercenaries.</summary>
    private static void LineUp()
    {
        GameData.StageID = Stage;
        var account = new TTeam();
        account.Identifier = "road";
        account.Player.SetID(CentreRole, false);
        account.Player.Lv = RoadLevel;
        account.Player.MercenaryIDs = [.. LineupTeam.SelectRoleID[..LineupTeam.PartnerCount]];
        account.MercenaryIDs = account.Player.MercenaryIDs.ToDictionary(id => id, _ => new TMercenaryItems());
        GameData.Team = account;
        var team = new LineupTeam(StageTable.Ins.GetByID(Stage));
        team.SetOwn(ref GameData.Team);
        team.FromMercenaries(GameData.Team.Player, GameData.Team.Mercenaries);
        team.FillPve();
        for (var i = 0; i < LineupTeam.PlayerNum; i++)
        {
            GameData.TeamMembers[i].Player = PlayerRecordCopy.Of(team.Slots[i]);
        }
        team.InitEnemy(GameData.Team, GameData.EnemyMembers);
    }
}
