/*
 * Checks how GameController turns the match set-up held in GameData into two teams, and what it
 * does around a stage's start. The constructor loads the definition tables and fills both
 * line-ups; xUnit runs it anew before each test case, which matters because GameData, the tables
 * and the controller are reached through statics that the tests overwrite. Most tests adjust those
 * statics, call Build to create the teams, and compare the resulting PlayerList. The last ones run
 * StageStart or StartGame instead, with recording fakes in place of the tutorial, the display or
 * the server.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Players;
using Courtside.Client.Tests.Support;
using Courtside.Client.Tests.UI.Lineup;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>The referee builds both teams of a stage from the match set-up, against the game's own player definitions.</summary>
public sealed class TeamSetupTests
{
    /// <summary>Stage 101's opponents: 1011 rebounds best, 1013 dribbles best, 1012 is neither.</summary>
    private static readonly int[] Opponents = { 1011, 1012, 1013 };

    private const int ValueItem = 9001;
    /// <summary>
    /// Deliberately left out of the item table, to show that an unknown item is passed over.
    /// </summary>
    private const int MissingItem = 9002;

    private readonly HeadlessHost host = new(null, LiveCourt.StepTime);
    private readonly GameController game;

    public TeamSetupTests()
    {
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        GreatPlayerTable.Ins.Load(GameDataText("greatplayer"));
        BaseAttrTable.Ins.Load(GameDataText("baseattr"));
        // Both kind 7 values raise Rebound, so one item adds 5 + 3 = 8. The third pair has kind 0,
        // so its 9 must add nothing.
        ItemTable.Ins.Load($$"""[{ "ID": {{ValueItem}}, "AttrKind1": 7, "AttrValue1": 5, "AttrKind2": 7, "AttrValue2": 3, "AttrKind3": 0, "AttrValue3": 9 }]""");
        game = GameController.Get;
        // The IDs are out of numeric order so that a team sorted by ID would be noticed: list
        // order must decide who is forward, centre and guard.
        GameData.TeamMembers[0].Player.SetID(2, false);
        GameData.TeamMembers[1].Player.SetID(3, false);
        GameData.TeamMembers[2].Player.SetID(1, false);
        for (var i = 0; i < Opponents.Length; i++)
        {
            // The opponents sit in the same order as in the stage's own list, so both sources
            // agree until a test empties or changes a slot.
            GameData.EnemyMembers[i].Player.SetID(Opponents[i], false);
        }
    }

    private static string GameDataText(string name) =>
        File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", name + ".json"));

    private void Build(int friendNumber, int friendKind = 0, int playerAI = 2, int opponentAI = 2)
    {
        // Only the fields that team building is tested on are set. PlayerID lists the opponents
        // that are used when the enemy slots hold no player.
        game.StageData = new TStageData { FriendNumber = friendNumber, FriendKind = friendKind, PlayerAI = playerAI, OppenentAI = opponentAI, PlayerID = Opponents };
        game.createTeam();
    }

    /// <summary>Each player's definition, court position, start spot, place in the opening show and whether he jumps.</summary>
    private (int ID, EPlayerPostion Position, int Spot, int Show, bool Jumps)[] Layout() =>
        game.PlayerList.Select(p => (p.Attribute.ID, (EPlayerPostion)p.Postion, Array.IndexOf(GameController.mJumpBallPos, p.Transform.Position), p.ShowPos, p.IsJumpBallPlayer)).ToArray();

    /// <summary>
    /// Each tuple follows Layout: definition, position, index in mJumpBallPos, show place, jumper.
    /// Spots 0, 1 and 2 are the own guard, centre and forward, and the opponents' are the same plus
    /// 3, so their centre stands on 4. Show places put the centre first, then guard and forward,
    /// again plus 3 for opponents, except one a side, where both have 0.
    /// </summary>
    public static TheoryData<int, (int, EPlayerPostion, int, int, bool)[]> LineUps => new()
    {
        // Three a side: the own side by list order (forward, centre, guard), the opponents by their ratings.
        {
            3, new[]
            {
                (2, EPlayerPostion.F, 2, 2, false), (3, EPlayerPostion.C, 1, 0, true), (1, EPlayerPostion.G, 0, 1, false),
                (1011, EPlayerPostion.C, 4, 3, true), (1012, EPlayerPostion.F, 5, 5, false), (1013, EPlayerPostion.G, 3, 4, false),
            }
        },
        // No friend number fields three a side.
        {
            0, new[]
            {
                (2, EPlayerPostion.F, 2, 2, false), (3, EPlayerPostion.C, 1, 0, true), (1, EPlayerPostion.G, 0, 1, false),
                (1011, EPlayerPostion.C, 4, 3, true), (1012, EPlayerPostion.F, 5, 5, false), (1013, EPlayerPostion.G, 3, 4, false),
            }
        },
        // Two a side: the own forward and centre; the opponents' better dribbler guards, the other is their centre.
        {
            2, new[]
            {
                (2, EPlayerPostion.F, 2, 2, false), (3, EPlayerPostion.C, 1, 0, true),
                (1011, EPlayerPostion.C, 4, 3, true), (1012, EPlayerPostion.G, 3, 4, false),
            }
        },
        // One a side: both are centres on the jump-ball spots.
        {
            1, new[] { (2, EPlayerPostion.C, 1, 0, true), (1011, EPlayerPostion.C, 4, 0, true) }
        },
    };

    [Theory]
    [MemberData(nameof(LineUps))]
    public void Every_line_up_stands_on_the_spot_table_with_one_centre_a_side_for_the_jump_ball(int friendNumber, (int, EPlayerPostion, int, int, bool)[] expected)
    {
        Build(friendNumber);

        // Layout finds a spot by exact position and gives -1 if there is no match, so a player
        // standing slightly off his spot fails here too.
        Assert.Equal(expected, Layout());
        Assert.Same(game.PlayerList[0], game.Joysticker);
        Assert.True(game.Joysticker!.IsGameJoysticker);
        // Defenders are paired by Index, not by court position: three a side, forward 2 is matched
        // with centre 1011 because both come first in their list.
        Assert.All(game.PlayerList, p => Assert.Equal(game.PlayerList.Find(o => o.Team != p.Team && o.Index == p.Index), p.DefPlayer));
    }

    [Fact]
    public void Equal_ratings_give_the_guard_to_the_earlier_player()
    {
        // Puts definition 1013 into slots 1 and 2, so the two best dribblers are tied and only
        // their order can decide between them.
        GameData.EnemyMembers[1].Player.SetID(Opponents[2], false);

        Build(3);

        var guard = game.PlayerList.Single(p => p.Team == ETeamKind.Npc && p.Postion == (int)EPlayerPostion.G);
        Assert.Equal(1, guard.Index);
    }

    [Fact]
    public void Slots_without_a_known_definition_play_with_their_sides_fallback_definitions()
    {
        // These IDs are written straight to the field and have no definition: 0, an unknown number
        // and a negative one, to cover each way a slot can be unusable.
        GameData.TeamMembers[0].Player.ID = 0;
        GameData.TeamMembers[2].Player.ID = 123456;
        GameData.EnemyMembers[1].Player.ID = -1;

        Build(3);

        // The fallback depends on side and slot: 50 and 70 fill the own first and third places,
        // and 32 the opponents' second. Slots with a known definition are untouched.
        Assert.Equal(new[] { 50, 3, 70, 1011, 32, 1013 }, game.PlayerList.Select(p => p.Attribute.ID));
        // The replacement is also written back to the line-up, so later readers of GameData see
        // the player who really plays.
        Assert.Equal(70, GameData.TeamMembers[2].Player.ID);
    }

    [Fact]
    public void The_hero_plays_with_his_own_mercenaries_against_the_stages_listed_opponents()
    {
        GameData.Team.Player.SetID(70, false);
        GameData.Team.Player.Name = string.Empty;
        // Listed as 60 then 50, and they must fill slots 1 and 2 in that order, behind the hero in
        // slot 0.
        GameData.Team.Player.MercenaryIDs = new[] { 60, 50 };
        // Slots the line-up left without a level take the hero's mercenaries.
        GameData.TeamMembers[1].Player.Lv = 0;
        GameData.TeamMembers[2].Player.Lv = 0;
        for (var i = 0; i < Opponents.Length; i++)
        {
            // Emptying the enemy slots forces the opponents to be taken from the stage's PlayerID
            // list.
            GameData.EnemyMembers[i].Player = new TPlayer();
        }

        Build(3, GameController.HeroMercenaryFriendKind);

        Assert.Equal(new[] { 70, 60, 50, 1011, 1012, 1013 }, game.PlayerList.Select(p => p.Attribute.ID));
        Assert.Equal(TextConst.S(GameController.HeroDefaultNameText), GameData.TeamMembers[0].Player.Name);
        Assert.Equal(GameData.DPlayers[60].Name, GameData.TeamMembers[1].Player.Name);
        Assert.True(game.PlayerList[1].IsJumpBallPlayer);
    }

    [Fact]
    public void Each_side_gets_its_stage_AI_level_and_the_anger_values_of_its_first_member()
    {
        // The ref local writes through to the stored member, so the values set here are the ones
        // that Build reads.
        ref var own = ref GameData.TeamMembers[0].Player;
        own.APMax = 40;
        own.APBegin = 30;
        own.APGrowth = 0.5f;
        ref var other = ref GameData.EnemyMembers[0].Player;
        other.APMax = 10;
        other.APBegin = 0;
        other.APGrowth = 0f;

        Build(3, playerAI: 3, opponentAI: 1);

        var rows = GameData.BaseAttr!;
        // Only the first member of each side was given anger values, yet every player is checked
        // against them, which shows that teammates share them. For the own side the maximum is 40
        // plus that of the AI row for level 3; the opponents use 10 plus that of row 1.
        foreach (var player in game.PlayerList)
        {
            var npc = player.Team == ETeamKind.Npc;
            var level = npc ? 1 : 3;
            var row = rows[level];
            Assert.Equal(level, player.Attribute.AILevel);
            Assert.Equal((npc ? 10 : 40) + row.APMax, player.apMax);
            Assert.Equal((npc ? 0 : 30) + row.APBegin, player.apBegin);
            Assert.Equal((npc ? 0f : 0.5f) + PlayerBehaviour.BaseAPGrowth + row.APGrowth, player.apGrowth, 3);
            // Anger starts at the computed beginning value, not at zero.
            Assert.Equal(player.apBegin, player.AngerPower);
        }
    }

    [Fact]
    public void The_consumed_value_items_raise_only_the_controlled_player_and_a_restart_adds_them_once_again()
    {
        // The known item appears twice around the missing one, so the total is 2 x 8 = 16, and an
        // unknown item must not stop those after it.
        GameData.Team.Player.ConsumeValueItems = new[] { ValueItem, MissingItem, ValueItem };

        Build(3);

        var joysticker = game.Joysticker!;
        Assert.Equal(GameData.TeamMembers[0].Player.Rebound + 16f, joysticker.Attribute.Rebound);
        Assert.Equal(GameData.TeamMembers[1].Player.Rebound, game.PlayerList[1].Attribute.Rebound);
        // The base attributes stay free of the bonus, which gives the reset below a clean value to
        // go back to.
        Assert.Equal(GameData.TeamMembers[0].Player.Rebound, joysticker.BaseAttribute.Rebound);

        // Going back to the base values comes first and the level set-up then adds the items
        // again. The total must be 16 once more, not 32.
        joysticker.resumeBaseAttr();
        game.SetPlayerLevel();

        Assert.Equal(GameData.TeamMembers[0].Player.Rebound + 16f, joysticker.Attribute.Rebound);
    }

    /// <summary>
    /// Stages 99 to 102 fall under the rule and 98 and 103 lie just outside it. With AIAuto already
    /// off, stage 101 still drops the time level to 0 but asks for no toggle, because there is
    /// nothing to switch off.
    /// </summary>
    [Theory]
    [InlineData(98, true, 1, false)]
    [InlineData(99, true, 0, true)]
    [InlineData(102, true, 0, true)]
    [InlineData(101, false, 0, false)]
    [InlineData(103, true, 1, false)]
    public void The_first_campaign_stages_start_by_hand_with_the_shortest_manual_time(int stage, bool aiAuto, int timeLevel, bool toggled)
    {
        var display = new RecordingDisplay();
        AI.AIController.Get.Display = display;
        GameData.StageID = stage;
        GameData.Setting.AIAuto = aiAuto;
        // Starts above the shortest level, so that a drop to 0 can be told from no change.
        GameData.Setting.AIChangeTimeLv = 1;

        game.ApplyHandPlayedStageRule();

        Assert.Equal((timeLevel, toggled ? 1 : 0), (GameData.Setting.AIChangeTimeLv, display.Toggles));
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(0, 0)]
    public void The_display_takes_the_controlled_player_and_a_starting_anger_plays_its_effect(int apBegin, int effects)
    {
        var display = new RecordingDisplay();
        // Must be in place before Build, since the display is told about the controlled player
        // while the teams are being created.
        AI.AIController.Get.Display = display;
        GameData.TeamMembers[0].Player.APBegin = apBegin;

        Build(3);

        Assert.Same(game.Joysticker, display.SkillPlayer);
        // The AI display is set up exactly once in both cases; only a starting anger above zero
        // adds the effect.
        Assert.Equal((1, effects), (display.AIApplied, display.StartingAngerEffects));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(3, 15f)]
    [InlineData(9, 999999f)]
    public void The_manual_control_time_the_match_AI_takes_over_follows_the_stored_setting(int level, float seconds)
    {
        var ai = AI.AIController.Get;
        // With automatic play off, the time left comes from the stored level: 0 gives 1 second, 3
        // gives 15 and 9 gives 999999.
        GameData.Setting.AIAuto = false;
        GameData.Setting.AIChangeTimeLv = level;

        Build(3);

        Assert.Equal(seconds, ai.AIRemainTime, 3);
    }

    [Fact]
    public void The_players_wait_off_court_until_the_opening_show_brings_them_on()
    {
        // Building the teams only creates the players, hidden; InitIngameAnimator is the step that
        // shows them.
        Build(3);
        Assert.All(game.PlayerList, p => Assert.False(p.SceneObject.ActiveSelf));

        game.InitIngameAnimator();

        Assert.All(game.PlayerList, p => Assert.True(p.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_controlled_players_name_is_edged_red_and_the_others_keep_the_plain_edge()
    {
        Build(3);

        // Null means that no colour was set for the name. The controlled player comes first in the
        // list, so only the first entry is red.
        Assert.Equal(new Engine.Mathematics.Color?[] { Engine.Mathematics.Color.Red, null, null, null, null, null }, game.PlayerList.Select(p => p.NameColor));
    }

    [Fact]
    public void A_stage_start_forgets_the_stored_interrupted_match_and_builds_both_teams()
    {
        StageTable.Ins.Load(GameDataText("stage"));
        // The key only has to exist for the test: it checks that the stage start removes the
        // entry, not what was in it.
        Settings.SetString(SendHttp.GameSaveKey, "{}");
        GameData.StageID = 101;

        game.StageStart();

        Assert.False(Settings.HasKey(SendHttp.GameSaveKey));
        Assert.Equal(101, game.StageData.ID);
        Assert.Equal(6, game.PlayerList.Count);
    }

    /// <summary>
    /// The stage's own tutorial needs all three conditions: tutorials on, an entry for the stage
    /// and no test mode. The last three rows each break one of them, and the old tutorial must be
    /// closed even then.
    /// </summary>
    [Theory]
    [InlineData(true, true, EGameTest.None, 101)]
    [InlineData(false, true, EGameTest.None, null)]
    [InlineData(true, false, EGameTest.None, null)]
    [InlineData(true, true, EGameTest.AttackA, null)]
    public void A_stage_start_closes_a_tutorial_left_on_screen_and_loads_the_stages_own_when_tutorials_are_on(
        bool tutorialsOn, bool stageHasTutorial, EGameTest testMode, int? loaded)
    {
        StageTable.Ins.Load(GameDataText("stage"));
        var tutorial = new RecordingTutorial();
        MatchTutorial.Current = tutorial;
        GameData.OpenTutorial = tutorialsOn;
        GameData.DStageTutorial.Clear();
        if (stageHasTutorial)
        {
            // An empty entry will do, because the stage start only needs to find the key.
            GameData.DStageTutorial[101] = default;
        }
        game.TestMode = testMode;
        GameData.StageID = 101;

        game.StageStart();

        Assert.Equal((true, loaded), (tutorial.Closed, tutorial.Loaded));
    }

    [Theory]
    [InlineData(51, 41)]
    [InlineData(12, 33)]
    [InlineData(31, 33)]
    [InlineData(101, 34)]
    [InlineData(2001, 35)]
    [InlineData(1001, null)]
    public void Play_begins_with_the_analytics_screen_of_the_stages_kind(int stage, int? screen)
    {
        var analytics = new AnalyticsServer();
        // Both server connections are replaced before StartGame, so the screen report lands in the
        // recording one.
        ScreenServices.Server = analytics;
        MatchSeams.Server = new MatchServerConnection();
        // Only the ID is given, so the screen has to follow from the stage's number alone.
        game.StageData = new TStageData { ID = stage };

        game.StartGame(false);

        // Comparing the whole list also catches a screen reported twice; stage 1001 must report
        // none.
        Assert.Equal(screen is { } id ? new[] { id } : Array.Empty<int>(), analytics.Screens);
    }

    private sealed class RecordingTutorial : IMatchTutorial
    {
        public bool Closed { get; private set; }

        /// <summary>
        /// Stays null until a tutorial is loaded, so the test can tell "none loaded" from any stage
        /// number.
        /// </summary>
        public int? Loaded { get; private set; }

        public bool IsShown => !Closed;

        public void Close() => Closed = true;

        public void SetTutorialData(int stageId) => Loaded = stageId;
    }

    /// <summary>
    /// Counts or keeps what the match asks of the display and does nothing else. ChangeAI in
    /// particular does not flip GameData.Setting.AIAuto, so the tests see the request but not its
    /// usual effect.
    /// </summary>
    private sealed class RecordingDisplay : QuietMatchDisplay, AI.IAIMatchDisplay
    {
        public int Toggles { get; private set; }

        public PlayerBehaviour? SkillPlayer { get; private set; }

        public int AIApplied { get; private set; }

        public int StartingAngerEffects { get; private set; }

        public void ChangeAI() => Toggles++;

        public void InitPlayerSkillUI(PlayerBehaviour player) => SkillPlayer = player;

        public void InitAI() => AIApplied++;

        public void PlayGetDCSoul() => StartingAngerEffects++;
    }
}
