using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class PushAndVolumeTests
{
    /// <summary>Self1 pushes at (0, 0) facing +z in Self's attack; Npc1 stands a metre in front of him.</summary>
    private static LiveCourt PushSetUp(float strengthRate)
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        LiveCourt.Place(court.Self(1), 0f, 0f);
        court.Self(1).LookAt(0f, 5f);
        // Parks the opponents at (6, 6), (7, 6) and (8, 6), well out of the reach of 2 used below.
        // Npc1 is then brought back alone, so a test starts with a single candidate.
        for (var i = 0; i < 3; i++)
        {
            LiveCourt.Place(court.Npc(i), 6f + i, 6f);
        }
        LiveCourt.Place(court.Npc(1), 0f, 1f);
        court.Npc(1).Attr.StrengthRate = strengthRate;
        // Every rule roll gives 50, which lies between the rates of 0 and 100 used by the tests,
        // so the rate alone decides the outcome.
        court.Game.RuleRandom = new FixedRolls(50);
        return court;
    }

    /// <summary>
    /// Strength 100 beats the roll of 50 and gives Fall2, which counts as a push only. Strength 0
    /// gives Fall1, which also counts as a knock for both players and shows the punch word.
    /// </summary>
    [Theory]
    [InlineData(100f, EPlayerState.Fall2, 0)]
    [InlineData(0f, EPlayerState.Fall1, 1)]
    public void A_strong_victim_takes_the_light_fall_and_a_weak_one_is_knocked_down(float strengthRate, EPlayerState fall, int knocks)
    {
        var court = PushSetUp(strengthRate);
        var pusher = court.Self(1);
        // Opened by hand, so that the last assertion can show that a push which lands closes the
        // window again.
        pusher.IsPushCalculate = true;

        court.Game.PushCalculate(pusher, 2f, 90f);

        var victim = court.Npc(1);
        Assert.Equal(fall, victim.ToDoState);
        Assert.Equal(knocks, court.Game.RecordOf(pusher).Knock);
        Assert.Equal(knocks, court.Game.RecordOf(victim).BeKnock);
        Assert.Equal(1, court.Game.RecordOf(pusher).Push);
        Assert.Equal(1, court.Game.RecordOf(victim).BePush);
        Assert.Equal(knocks == 1 ? "ShowWord_Punch" : string.Empty, court.Game.LastWord);
        Assert.False(pusher.IsPushCalculate);
    }

    [Fact]
    public void One_push_knocks_every_opponent_inside_the_fan_and_ignores_one_in_the_air()
    {
        var court = PushSetUp(100f);
        // Npc0 is 1.3 away and about 23 degrees off the pusher's facing, so he is inside the fan
        // along with Npc1. Npc2 would be inside it on the floor plan as well, and only his height
        // of 0.5 spares him.
        LiveCourt.Place(court.Npc(0), 0.5f, 1.2f);
        court.Npc(2).Transform.Position = new Vector3(-0.5f, 0.5f, 1f);
        var pusher = court.Self(1);

        court.Game.PushCalculate(pusher, 2f, 90f);

        Assert.Equal(2, court.Game.RecordOf(pusher).Push);
        Assert.Equal(0, court.Game.RecordOf(court.Npc(2)).BePush);
    }

    [Fact]
    public void With_nobody_in_the_fan_the_push_window_stays_open()
    {
        var court = PushSetUp(100f);
        // One metre behind the pusher is within reach but outside the fan.
        LiveCourt.Place(court.Npc(1), 0f, -1f);
        var pusher = court.Self(1);
        pusher.IsPushCalculate = true;

        court.Game.PushCalculate(pusher, 2f, 90f);

        // The window stays open, so a later call during the same push can still hit somebody.
        Assert.True(pusher.IsPushCalculate);
        Assert.Equal(0, court.Game.RecordOf(pusher).Push);
    }

    [Fact]
    public void A_falling_ball_owner_loses_the_ball_which_pops_loose()
    {
        var court = PushSetUp(100f);
        court.Give(court.Npc(1));

        // No push is calculated here: starting the fall must by itself take the ball from its
        // owner.
        court.Npc(1).AniState(EPlayerState.Fall2, true);

        Assert.Null(court.Game.BallOwner);
        Assert.Equal(EPlayerState.Steal0, court.Ball.State);
        Assert.True(court.Ball.IsBallSFXEnabled);
    }

    /// <summary>The push volume opened on the pusher's body, as a push animation would open it.</summary>
    private static PushTrigger OpenPushVolume(PlayerBehaviour pusher)
    {
        var volume = pusher.pushThroughTigger!;
        // Added before the volume is switched on, so the component is already there for the first
        // contact.
        var push = volume.AddComponent<PushTrigger>();
        volume.SetActive(true);
        return push;
    }

    [Fact]
    public void The_push_volume_knocks_an_opponent_it_touches_and_counts_the_push_even_when_his_fall_is_refused()
    {
        var court = PushSetUp(100f);
        var push = OpenPushVolume(court.Self(1));
        var victim = court.Npc(1);
        LiveCourt.Enter(victim, EPlayerState.Fall1);

        // Only a step of the court lets the volume report whom it touches.
        court.Step();

        Assert.Same(victim, push.Faller);
        Assert.Equal(1, court.Game.RecordOf(court.Self(1)).Push);
        Assert.Equal(EPlayerState.Idle, victim.ToDoState);
    }

    [Fact]
    public void The_push_volume_leaves_teammates_and_blockers_alone()
    {
        var court = PushSetUp(100f);
        OpenPushVolume(court.Self(1));
        // Npc1 is moved away, because he would be knocked legitimately. The teammate takes his
        // place, and the blocker stands 0.3 beside it, so both are where an ordinary opponent
        // would be hit.
        LiveCourt.Place(court.Npc(1), 6f, 0f);
        LiveCourt.Place(court.Self(2), 0f, 1f);
        LiveCourt.Place(court.Npc(0), 0.3f, 1f);
        LiveCourt.Enter(court.Npc(0), EPlayerState.Block0);

        court.Step();

        Assert.All(court.Game.PlayerList, p => Assert.Equal(0, court.Game.RecordOf(p).BePush));
    }

    /// <summary>The skill logic of a player who has a push-through skill in use.</summary>
    private sealed class PushThroughSkills : IPlayerSkills
    {
        /// <summary>
        /// The push-through test loads a skill table row under this same ID, so that the rules can
        /// look up the kind of the skill in use.
        /// </summary>
        public const int SkillID = 17100;

        private PlayerBehaviour? player;

        public bool IsActiveUse => true;

        public TSkill? ActiveSkillUsed => new TSkill { ID = SkillID, Lv = 1 };

        public bool IsDunkSkill => false;

        public bool IsShootDunk => false;

        public void initSkillController(PlayerBehaviour owner) => player = owner;

        public void ResetUseSkill()
        {
        }

        /// <summary>
        /// Plays the plain state of the situation on the player. It returns false until
        /// initSkillController has set him.
        /// </summary>
        public bool DoPassiveSkill(ESkillSituation situation, Vector3 target, float shootDistance = 0f) =>
            player?.AniState(Players.ScriptedSkills.PlainState(situation), target) ?? false;

        public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime)
        {
        }

        public void ShowDialog(int index, int kind)
        {
        }
    }

    /// <summary>
    /// Against the roll of 50, a resistance of 0 lets the victim fall and one of 100 holds him up.
    /// His strength rate is 100 in both rows and does not soften the fall to Fall2.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(100f, false)]
    public void A_push_through_skill_knocks_down_a_marked_opponent_who_does_not_resist_from_either_side(float resist, bool falls)
    {
        var court = PushSetUp(100f);
        // The double dollar sign makes only double braces insert a value, so the single braces
        // stay part of the JSON.
        SkillTable.Ins.Load($$"""[ { "ID": {{PushThroughSkills.SkillID}}, "Kind": {{GameController.PushThroughSkillKind}} } ]""");
        var pusher = court.Self(1);
        pusher.PlayerSkillController = new PushThroughSkills();
        pusher.PlayerSkillController.initSkillController(pusher);
        var victim = court.Npc(1);
        victim.CanPushThrough = true;
        victim.Attr.ResistStrength = resist;

        // The victim is passed first and the skill's user second, yet the push is credited to the
        // user, so the order of the arguments does not decide who pushes.
        court.Game.PlayerTouchPlayer(victim, pusher, GameController.PushThroughContact);

        Assert.Equal(falls, victim.ToDoState == EPlayerState.Fall1);
        Assert.Equal(falls ? 1 : 0, court.Game.RecordOf(pusher).Push);
        Assert.Equal(falls ? string.Empty : "ShowWord_Resist", court.Game.LastWord);
        // The mark is used up whether he falls or resists.
        Assert.False(victim.CanPushThrough);
    }

    /// <summary>
    /// Each row starts from (3, 0.5, 20), and a wall corrects only its own axis: WallR moves x to 9
    /// but leaves z at 20. WallC3 is a corner and corrects both x and z, while WallT changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(SaveWall.WallA, 3f, 0.5f, -17f)]
    [InlineData(SaveWall.WallB, 3f, 0.5f, 17f)]
    [InlineData(SaveWall.WallR, 9f, 0.5f, 20f)]
    [InlineData(SaveWall.WallL, -9f, 0.5f, 20f)]
    [InlineData(SaveWall.WallD, 3f, 0f, 20f)]
    [InlineData(SaveWall.WallT, 3f, 0.5f, 20f)]
    [InlineData(SaveWall.WallC3, -9f, 0.5f, -17f)]
    public void A_wall_volume_puts_what_strays_back_on_its_edge(SaveWall wall, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), WallTrigger.PutBack(new Vector3(3f, 0.5f, 20f), wall));

    /// <summary>
    /// Two corrections in one call: z goes from 17.4 to the edge at 17, and y is raised from -0.2
    /// to 0.
    /// </summary>
    [Fact]
    public void Nothing_is_put_back_below_the_floor() =>
        Assert.Equal(new Vector3(3f, 0f, 17f), WallTrigger.PutBack(new Vector3(3f, -0.2f, 17.4f), SaveWall.WallB));

    [Fact]
    public void The_end_wall_stops_the_ball_on_the_line_at_floor_height_and_leaves_players_of_3D_screens_alone()
    {
        var court = new LiveCourt();
        var ball = court.Ball;
        ball.Gravity = true;
        ball.Transform.Position = new Vector3(3f, 1f, 18.4f);
        ball.MoveVelocity = new Vector3(0f, 0f, 5f);
        // Carries the same tag as the real player below and starts at the same z, so only its
        // layer can be what keeps it at 18.3.
        var figure = new SceneObject("Figure") { Tag = WallTrigger.PlayerTag, Layer = GameLayers.Of(ELayer.UI3D) };
        figure.AddComponent<BoxCollider>().Size = Vector3.One;
        figure.Transform.Position = new Vector3(-3f, 0.5f, 18.3f);
        var player = new SceneObject("OnCourt") { Tag = WallTrigger.PlayerTag };
        player.AddComponent<BoxCollider>().Size = Vector3.One;
        player.Transform.Position = new Vector3(-5f, 0.5f, 18.3f);

        court.Step(2);

        Assert.Equal(3f, ball.Transform.Position.X);
        Assert.Equal(17f, ball.Transform.Position.Z);
        // Compared to one decimal only, because gravity is on and may lower the ball a little
        // during the two steps.
        Assert.Equal(1f, ball.Transform.Position.Y, 1);
        Assert.Equal(Vector3.Zero, ball.MoveVelocity);
        Assert.False(ball.Body.IsKinematic);
        Assert.Equal(new Vector3(-3f, 0.5f, 18.3f), figure.Transform.Position);
        Assert.Equal(new Vector3(-5f, 0.5f, 17f), player.Transform.Position);
    }

    /// <summary>
    /// The edges lie at 9 in x and 17 in z. A runner at 10.2 is 1.2 past and returns to 9, while
    /// one at -17.5 is only half a metre over and stays there. The other coordinate is kept.
    /// </summary>
    [Theory]
    [InlineData(10.2f, 0f, 9f, 0f)]
    [InlineData(8.8f, 0f, 8.8f, 0f)]
    [InlineData(-10.2f, 4f, -9f, 4f)]
    [InlineData(2f, 18.2f, 2f, 17f)]
    [InlineData(0f, -17.5f, 0f, -17.5f)]
    public void A_player_who_runs_a_metre_past_an_edge_is_put_back_on_it_and_one_near_it_is_left_alone(float x, float z, float backX, float backZ)
    {
        var court = new LiveCourt(figures: true);
        var runner = court.Self(0);
        LiveCourt.Place(runner, x, z);

        court.Step(2);

        Assert.Equal(backX, runner.Transform.Position.X, 2);
        Assert.Equal(backZ, runner.Transform.Position.Z, 2);
    }

    [Fact]
    public void The_paint_reports_runners_at_most_every_five_seconds_and_only_a_launch_restarts_the_pause()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        var paint = court.Court.SceneObject.Transform.Find("StadiumCollider/EnterPaintA")!.SceneObject.GetComponent<EnterPaint>()!;
        LiveCourt.Place(court.Self(0), 0f, 3f);
        court.Give(court.Self(0));
        var runner = court.Self(1);
        runner.SceneObject.Tag = WallTrigger.PlayerTag;
        // The tag and the collider are given by hand, so that the paint volume can notice him and
        // take him for a player.
        runner.SceneObject.AddComponent<BoxCollider>().IsTrigger = true;
        LiveCourt.Place(runner, 0f, 0f);
        court.Game.RuleRandom = new FixedRolls(0);
        runner.Attr.AlleyOopRate = 100f;

        // The first entry comes before the pause has run out, so nothing is launched even with a
        // rate of 100 and a roll of 0.
        LiveCourt.Place(runner, 0f, 12f);
        court.Step();
        Assert.NotEqual(EPlayerState.Alleyoop, runner.ToDoState);

        // He has to leave the paint, so that his return after the pause counts as a new entry.
        LiveCourt.Place(runner, 0f, 0f);
        court.StepSeconds(EnterPaint.TriggerAgainTime);
        LiveCourt.Place(runner, 0f, 12f);
        court.Step();
        Assert.Equal(EPlayerState.Alleyoop, runner.ToDoState);
        // A small elapsed time shows that the launch has set the pause back to its start.
        Assert.True(paint.ElapsedTime < 1f);
    }
}
