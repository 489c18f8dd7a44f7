/*
 * Runs the game controller on a headless host in each developer test mode and compares the players
 * it creates with expected lines of text. The constructor loads the player and attribute tables
 * from the repository's content and gives the members of both sides their ids before any team is
 * built. Build then sets the mode and the stage, creates the team and turns PlayerList into text
 * through Describe, so a row of LineUps fixes the order of the players too. The controller,
 * GameData and the tables are reached through statics, so what one build leaves there can be seen
 * by the next.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Hosting;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>The developer line-ups: which players each test mode puts where, who jumps, whose AI runs, who is hidden.</summary>
public sealed class TestLineupTests
{
    private readonly HeadlessHost host = new(null, LiveCourt.StepTime);
    private readonly GameController game;

    public TestLineupTests()
    {
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        GreatPlayerTable.Ins.Load(File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", "greatplayer.json")));
        BaseAttrTable.Ins.Load(File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", "baseattr.json")));
        game = GameController.Get;
        // With three players a side, the own team gets ids 1 to 3 and the opponents 1011 to 1013.
        for (var i = 0; i < GameController.PlayersPerSide; i++)
        {
            GameData.TeamMembers[i].Player.SetID(i + 1, false);
            GameData.EnemyMembers[i].Player.SetID(1011 + i, false);
        }
    }

    private string[] Build(EGameTest mode)
    {
        // The mode has to be in place before createTeam, because the line-up it builds depends on
        // it.
        game.TestMode = mode;
        game.StageData = new TStageData { FriendNumber = 3, PlayerAI = 2, OppenentAI = 2 };
        game.createTeam();
        game.InitIngameAnimator();
        return game.PlayerList.Select(Describe).ToArray();
    }

    /// <summary>"Self0 -3.5,-3 jump ai:None shown": side and index, floor place, jump ball, AI (its state) and visibility.</summary>
    private string Describe(PlayerBehaviour p)
    {
        var at = p.Transform.Position;
        // A player without an AI and one whose AI is disabled both read "no-ai"; the state is
        // printed for an enabled AI alone.
        var ai = game.AIOf(p) is { Enabled: true } on ? "ai:" + on.State : "no-ai";
        return string.Create(CultureInfo.InvariantCulture,
            $"{p.Team}{p.Index} {at.X:0.##},{at.Z:0.##} {(p.IsJumpBallPlayer ? "jump" : "-")} {ai} {(p.SceneObject.ActiveSelf ? "shown" : "hidden")}");
    }

    /// <summary>
    /// Rows are compared in full: a player absent from a row must not be built, while "hidden"
    /// marks one that was built but whose scene object is inactive. AttackB therefore yields Npc0
    /// alone, and Intercept yields six players, two of them hidden.
    /// </summary>
    public static TheoryData<EGameTest, string[]> LineUps => new()
    {
        {
            EGameTest.All, new[]
            {
                "Self0 -3.5,-3 - ai:None shown", "Self1 0,-1.2 - ai:None shown", "Self2 3.5,-3 - ai:None shown",
                "Npc0 3.5,3 - ai:None shown", "Npc1 0,1.2 - ai:None shown", "Npc2 -3.5,3 - ai:None shown",
            }
        },
        // Two players take the two-player layout: both centres on the jump-ball spots.
        { EGameTest.AttackA, new[] { "Self0 0,-1.2 jump no-ai shown", "Npc0 0,1.2 jump no-ai shown" } },
        { EGameTest.Shoot, new[] { "Self0 0,-1.2 jump no-ai shown", "Npc0 0,1.2 jump no-ai shown" } },
        { EGameTest.AttackB, new[] { "Npc0 0,0 jump no-ai shown" } },
        { EGameTest.Block, new[] { "Self0 0,-8.4 jump no-ai shown", "Npc0 0,-4.52 jump no-ai shown" } },
        { EGameTest.Pass, new[] { "Self0 -3.5,-3 jump no-ai shown", "Self1 0,-1.2 - no-ai shown", "Self2 3.5,-3 - no-ai shown" } },
        { EGameTest.OneByOne, new[] { "Self0 -3.5,-3 jump no-ai shown", "Npc0 3.5,3 jump no-ai shown" } },
        { EGameTest.AnimationUnit, new[] { "Self0 -3.5,-3 jump no-ai shown" } },
        { EGameTest.Skill, new[] { "Self0 -3.5,-3 - no-ai shown", "Npc0 3.5,3 - no-ai shown" } },
        {
            EGameTest.Alleyoop, new[]
            {
                "Self0 -3.5,-3 - ai:None shown", "Self1 0,-1.2 - ai:DebugAlleyoop shown", "Self2 3.5,-3 - ai:None hidden",
                "Npc0 3.5,3 - ai:None hidden", "Npc1 0,1.2 - ai:None hidden", "Npc2 -3.5,3 - ai:None hidden",
            }
        },
        {
            EGameTest.Intercept, new[]
            {
                "Self0 -3.5,-3 jump no-ai shown", "Self1 0,-1.2 - no-ai hidden", "Self2 3.5,-3 - no-ai hidden",
                "Npc0 3.5,3 jump ai:DebugAlleyoop shown", "Npc1 0,1.2 - ai:DebugAlleyoop shown", "Npc2 -3.5,3 - ai:DebugAlleyoop shown",
            }
        },
    };

    [Theory]
    [MemberData(nameof(LineUps))]
    public void EachTestModeBuildsItsLineUp(EGameTest mode, string[] expected)
    {
        Assert.Equal(expected, Build(mode));
        // The joystick belongs to the first player in the list whatever the side, so in AttackB it
        // is Npc0.
        Assert.Same(game.PlayerList[0], game.Joysticker);
    }

    [Fact]
    public void TheOneOnOneLineUpsDrawTheFirstRecordsStealAnew()
    {
        var drawn = new HashSet<int>();
        // Each seed clears the players and builds again, so a steal value kept from the first
        // build would leave a single entry in the set and fail the count below.
        for (var seed = 0; seed < 20; seed++)
        {
            game.RuleRandom = new Random(seed);
            game.ClearPlayers();
            Build(EGameTest.CrossOver);
            drawn.Add((int)GameData.TeamMembers[0].Player.Steal);
        }
        Assert.All(drawn, steal => Assert.InRange(steal, TestLineup.RandomStealMin, TestLineup.RandomStealMax));
        Assert.True(drawn.Count > 1);
    }

    [Fact]
    public void WithoutATestModeTheStagesOwnLineUpPlays()
    {
        Assert.Null(TestLineup.Of(EGameTest.None));
        Assert.Equal(6, Build(EGameTest.None).Length);
        Assert.Contains(game.PlayerList, p => p.IsJumpBallPlayer && p.Team == ETeamKind.Npc);
    }
}
