using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;
using static Courtside.Client.Tests.AIPlayer.PlayerAIFixture;

namespace Courtside.Client.Tests.AIPlayer;

public class DefenceTests
{
    private readonly PlayerAIFixture court = new();
    /// <summary>
    /// Takes the place of the defender's skill controller, so that speed boosts can be counted and
    /// no real skill interferes. The steal tests swap in a real controller through Plain.
    /// </summary>
    private readonly RecordingSkills skills = new();

    public DefenceTests()
    {
        court.Scatter();
        court.Player(0).PlayerSkillController = skills;
    }

    private PlayerBehaviour Defender => court.Player(0);

    private PlayerBehaviour Mark => court.Player(3);

    /// <summary>
    /// Columns are the mark's z, whether it has the ball, highlight, elbow, the expected move and
    /// its z. From the basket at -13, a mark 20 m off sends the defender home unless the ball is
    /// highlighted. At -9.5 it is 3.5 m off and met 1 m nearer the basket, at -10.5; at -9.6 it is
    /// followed in the paint. An elbow overrides both distance rules: 7 + 1.3 = 8.3 and -12 + 1.3 =
    /// -10.7. The z is not read for home and paint.
    /// </summary>
    public static TheoryData<float, bool, bool, bool, string, float> MarkCases => new()
    {
        { 7f, false, false, false, "home", 0f },
        { 7f, true, true, false, CloseDefPlayerAction.InFrontName, 6f },
        { 7f, true, false, false, "home", 0f },
        { -9.5f, false, false, false, CloseDefPlayerAction.InFrontName, -10.5f },
        { -9.6f, false, false, false, CloseDefPlayerAction.PaintName, 0f },
        { 0f, false, false, false, CloseDefPlayerAction.InFrontName, -1f },
        { 7f, false, false, true, CloseDefPlayerAction.InFrontName, 8.3f },
        { -12f, false, false, true, CloseDefPlayerAction.InFrontName, -10.7f },
    };

    /// <summary>The mark attacks the basket at z = -13 and faces it; an elbow is met from behind at 1.8 - 0.5 m.</summary>
    [Theory]
    [MemberData(nameof(MarkCases))]
    public void The_marker_meets_its_mark_by_its_distance_to_the_basket_ball_and_elbow(
        float markZ, bool markHasBall, bool highlight, bool elbow, string expected, float spotZ)
    {
        Place(Defender, 3f, -5f);
        Place(Mark, 0f, markZ);
        // The facing matters for the elbow cases, where the spot is measured behind the mark's
        // back.
        Mark.LookAt(0f, -13f);
        Defender.DefPlayer = Mark;
        Defender.Attr.StealDistance = 1.8f;
        if (markHasBall)
        {
            court.GiveBall(Mark);
        }
        if (highlight)
        {
            court.Court.Court.RealBall.ShowBallSFX();
        }
        if (elbow)
        {
            Enter(Mark, EPlayerState.Elbow0);
        }
        // Starting from Defense makes a later ReturnToHome the work of the action alone.
        court.AI(0).ChangeState(EPlayerAIState.Defense);

        new CloseDefPlayerAction(court.AI(0), Defender).Do();

        if (expected == "home")
        {
            Assert.Equal(EPlayerAIState.ReturnToHome, court.AI(0).State);
            Assert.Equal(PlayerReturnToHomeState.MoveName, Assert.Single(Defender.GetAllMoveData()).TacticalName);
            return;
        }
        var move = Assert.Single(Defender.GetAllMoveData());
        Assert.Equal(expected, move.TacticalName);
        if (expected == CloseDefPlayerAction.PaintName)
        {
            // In the paint the defender tracks the mark's transform and has no fixed spot, so
            // there are no coordinates to compare.
            Assert.Same(Mark.Transform, move.FollowTarget);
        }
        else
        {
            Assert.Equal(0f, move.Target.X, 3);
            Assert.Equal(spotZ, move.Target.Y, 3);
        }
        Assert.Equal(highlight ? 1 : 0, skills.SpeedChanges);
    }

    /// <summary>
    /// With no mark the action must do nothing and also count as done, so that it does not hold up
    /// the choice of the next one.
    /// </summary>
    [Fact]
    public void A_marker_without_a_mark_does_nothing_and_the_action_ends_while_it_can_move()
    {
        Defender.DefPlayer = null;
        var action = new CloseDefPlayerAction(court.AI(0), Defender);

        action.Do();

        Assert.Equal(0, Defender.TargetPosNum);
        Assert.True(action.IsDone);
    }

    [Fact]
    public void A_steal_reaches_for_a_holder_within_three_metres_and_restarts_the_steal_cool_down()
    {
        Defender.PlayerSkillController = Plain(Defender);
        Place(Defender, 0f, 0f);
        Place(Mark, 0f, 2.5f);
        court.GiveBall(Mark);
        var steal = new StealAction(court.AI(0), Defender);

        Assert.True(steal.IsValid());
        steal.Do();

        Assert.Equal(1, Defender.GameRecord.StealLaunch);
        Assert.False(Defender.StealCD.IsTimeUp);
        // The holder is still 2.5 m away, so it is the restarted cool-down that rules out a second
        // steal.
        Assert.False(steal.IsValid());
        Place(Mark, 0f, 3.1f);
        // Stopping the cool-down removes it as a reason, which leaves the 3.1 m distance to refuse
        // the steal.
        Defender.StealCD.Stop();
        Assert.False(steal.IsValid());
    }

    /// <summary>
    /// Equal positions give a zero-length direction. IsValid still accepts the distance of 0, so Do
    /// has to give up by itself, without counting a steal or restarting the cool-down.
    /// </summary>
    [Fact]
    public void A_holder_on_the_very_spot_of_the_stealer_gives_no_direction_and_no_steal()
    {
        Defender.PlayerSkillController = Plain(Defender);
        Place(Defender, 1f, 1f);
        Place(Mark, 1f, 1f);
        court.GiveBall(Mark);
        var steal = new StealAction(court.AI(0), Defender);

        Assert.True(steal.IsValid());
        steal.Do();

        Assert.Equal(0, Defender.GameRecord.StealLaunch);
        Assert.True(Defender.StealCD.IsTimeUp);
    }

    [Fact]
    public void A_defender_near_its_spot_takes_its_next_state_at_once_without_a_move()
    {
        Defender.Postion = 0;
        Place(Defender, 0.9f, -13.6f);
        var ai = court.AI(0);

        // The second state is the one to take after reaching home. Being close enough already, the
        // defender passes through ReturnToHome within this one call.
        ai.ChangeState(EPlayerAIState.ReturnToHome, EPlayerAIState.Defense);

        Assert.Equal(EPlayerAIState.Defense, ai.State);
        Assert.Equal(0, Defender.TargetPosNum);
    }

    [Fact]
    public void A_defender_away_from_home_sprints_to_its_spot_and_takes_its_next_state_on_arrival()
    {
        Defender.Postion = 1;
        Place(Defender, 0f, 4f);
        var ai = court.AI(0);

        ai.ChangeState(EPlayerAIState.ReturnToHome, EPlayerAIState.None);

        var run = Assert.Single(Defender.GetAllMoveData());
        Assert.Equal(new Vector2(5.3f, -11f), run.Target);
        Assert.True(run.Speedup);
        // The next state has to wait for the arrival, which the test plays by calling MoveFinish.
        Assert.Equal(EPlayerAIState.ReturnToHome, ai.State);
        run.MoveFinish!(Defender, true);
        Assert.Equal(EPlayerAIState.None, ai.State);
        Assert.Equal(EPlayerState.Defence0, Defender.ToDoState);
    }

    /// <summary>
    /// A queued move keeps its callback after the state is left. Arriving late must not apply the
    /// old next state, Defense, to a player that is attacking by then.
    /// </summary>
    [Fact]
    public void A_run_home_left_queued_from_an_earlier_stay_does_not_pull_an_attacker_back_to_defence()
    {
        Place(Defender, 0f, 4f);
        var ai = court.AI(0);
        ai.ChangeState(EPlayerAIState.ReturnToHome, EPlayerAIState.Defense);
        var run = Assert.Single(Defender.GetAllMoveData());

        ai.ChangeState(EPlayerAIState.Attack);
        run.MoveFinish!(Defender, true);

        Assert.Equal(EPlayerAIState.Attack, ai.State);
    }

    /// <summary>
    /// A skill that fires uses up the update: no action is picked and no move is queued. Once it
    /// stops firing, the same state picks an action again.
    /// </summary>
    [Fact]
    public void A_fired_defence_skill_takes_the_whole_tick()
    {
        var skill = new FiringSkill();
        var state = new PlayerDefenseState(court.AI(0), Defender, skill);
        Defender.DefPlayer = Mark;
        Place(Mark, 0f, -5f);

        state.UpdateAI();
        Assert.IsType<NullAction>(state.Actions.CurrentAction);
        Assert.Equal(0, Defender.TargetPosNum);

        skill.Fires = false;
        state.UpdateAI();
        Assert.IsNotType<NullAction>(state.Actions.CurrentAction);
    }

    [Fact]
    public void The_paint_switcher_takes_the_holder_after_a_fifth_of_a_second_in_the_paint_and_gives_the_mark_back()
    {
        var mark = court.Player(4);
        Defender.DefPlayer = mark;
        var holder = Mark;
        Place(holder, 0f, -12f);
        court.GiveBall(holder);
        var switcher = new ChangeDefPlayerInPaintAction(court.AI(0));

        // The holder spends 0.1 s in the paint, 0.5 s outside and 0.1 s inside again. The time
        // outside brings no switch, and the two visits together make up the fifth of a second.
        switcher.UpdateAI(0.1f);
        Place(holder, 0f, -5f);
        switcher.UpdateAI(0.5f);
        Place(holder, 0f, -12f);
        Assert.Same(mark, Defender.DefPlayer);
        switcher.UpdateAI(0.1f);

        Assert.True(switcher.IsBallOwnerInPaint);
        Assert.Same(holder, Defender.DefPlayer);
        Place(holder, 0f, -5f);
        // Leaving the paint for 0.2 s gives the defender its earlier mark back, player 4 and not
        // the holder.
        switcher.UpdateAI(0.2f);
        Assert.Same(mark, Defender.DefPlayer);
    }

    [Fact]
    public void The_mutual_nearest_switcher_ignores_an_opponent_nearest_to_a_team_mate()
    {
        var mate = court.Player(1);
        var attacker = court.Player(4);
        Defender.DefPlayer = court.Player(3);
        mate.DefPlayer = attacker;
        var switcher = new SwitchDefPlayerAction(court.AI(0));
        switcher.AddOppPlayer(court.AI(4));
        Place(Defender, 0f, 0f);
        Place(attacker, 0f, 1.5f);
        // The attacker is 1.5 m from the defender but 0.5 m from the team mate, so the two are not
        // nearest to each other and even 0.3 s changes nothing.
        Place(mate, 0f, 2f);

        switcher.UpdateAI(0.3f);
        Assert.Same(court.Player(3), Defender.DefPlayer);

        // The mate is now 4.5 m from the attacker, which makes the defender the nearest. The
        // switch comes after two ticks of 0.1 s, not after the first.
        Place(mate, 0f, 6f);
        switcher.UpdateAI(0.1f);
        Assert.Same(court.Player(3), Defender.DefPlayer);
        switcher.UpdateAI(0.1f);
        Assert.Same(attacker, Defender.DefPlayer);
        // The marks are exchanged, so the defender's former mark does not stay free.
        Assert.Same(court.Player(3), mate.DefPlayer);
    }

    private static SkillController Plain(PlayerBehaviour player)
    {
        var plain = new SkillController();
        plain.initSkillController(player);
        return plain;
    }

    /// <summary>
    /// Answers every query with false or null and ignores the other calls, so the speed change is
    /// the one skill effect that a test can see.
    /// </summary>
    private sealed class RecordingSkills : IPlayerSkills
    {
        public int SpeedChanges { get; private set; }

        public bool IsActiveUse => false;

        public TSkill? ActiveSkillUsed => null;

        public bool IsDunkSkill => false;

        public bool IsShootDunk => false;

        public void initSkillController(PlayerBehaviour player)
        {
        }

        public void ResetUseSkill()
        {
        }

        public bool DoPassiveSkill(ESkillSituation situation, Vector3 target, float shootDistance = 0f) => false;

        public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime)
        {
            // A boost with any other argument fails the test at the call itself, so the count
            // holds none but the expected one.
            Assert.Equal((12102, 210, 3, 300f, 3f), (skillID, kind, attrKind, value, lifetime));
            SpeedChanges++;
        }

        public void ShowDialog(int index, int kind)
        {
        }
    }

    /// <summary>
    /// Lets a test decide whether the defence skill fires, and change that between two updates of
    /// the same state.
    /// </summary>
    private sealed class FiringSkill : ISkillFiringAction
    {
        public bool Fires { get; set; } = true;

        public bool Do() => Fires;

        public void Reset()
        {
        }
    }
}
