/*
 * Checks what a player does when his animations raise events. PlayerSkillEventTests sends named
 * events through SkillEvent and covers steals, blocks, pushes, the camera action, shots and
 * rebounds. PlayerWindowEventTests sends names through AnimationEvent and covers the windows in
 * which an action can take effect, then the events raised when an animator family is left. Chance
 * is fixed by giving the player a FixedRandom, so each roll can be placed on a chosen side of a
 * resistance. Results are read from the player, from FakeMatch and from ScriptedSkills.
 */
using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using S = Courtside.Client.Players.EPlayerState;
using T = Courtside.Client.Players.PlayerTriggerTemplates;

namespace Courtside.Client.Tests.Players;

public sealed class PlayerSkillEventTests
{
    private const int PushSkill = 20170;
    private const int ElbowSkill = 20180;
    private const int ThroughSkill = 20171;

    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();

    /// <summary>
    /// SkillTable.Ins is shared, so the rows are loaded before each test. A distance of 4 takes in
    /// the opponent 2 metres away and leaves out the one at 9.
    /// </summary>
    public PlayerSkillEventTests() =>
        SkillTable.Ins.Load($"[{{\"ID\": {PushSkill}, \"Kind\": 170, \"distance\": 4}}, {{\"ID\": {ElbowSkill}, \"Kind\": 180, \"distance\": 4}}, {{\"ID\": {ThroughSkill}, \"Kind\": 171, \"distance\": 4}}]");

    /// <summary>One player of each side plus a second opponent; all in play, the first with scripted skills.</summary>
    private (PlayerBehaviour Me, PlayerBehaviour Near, PlayerBehaviour Far, ScriptedSkills Skills) Court(int situation = PlayerSituation.GamerAttack)
    {
        var me = PlayerFixture.Create(match, situation);
        var near = PlayerFixture.Create(match, situation, ETeamKind.Npc, new Vector3(0f, 0f, 2f));
        var far = PlayerFixture.Create(match, situation, ETeamKind.Npc, new Vector3(0f, 0f, 9f));
        List<PlayerBehaviour> all = [me, near, far];
        foreach (var p in all)
        {
            // Everyone gets the same list, replacing the one-player roster from Create; without it
            // the first player would find no opponents.
            p.GamePlayers = all;
        }
        var skills = new ScriptedSkills();
        me.PlayerSkillController = skills;
        // The controller is assigned to the player first and then initialised with him, the same
        // order as in Player below.
        skills.initSkillController(me);
        return (me, near, far, skills);
    }

    /// <summary>
    /// Enters where a skill's animation event would, with the name that selects the action and a
    /// number that CameraAction takes as its argument.
    /// </summary>
    private static void Skill(PlayerBehaviour p, string name, int n = 0) =>
        p.AnimatorControl.SkillEvent(new AnimationEvent { StringParameter = name, IntParameter = n });

    /// <summary>
    /// Columns are the holder, the roll in percent, whether the steal succeeds and whether the
    /// resist word is shown. Against a resistance of 50 a roll of 60 takes the ball and 40 does
    /// not; with nobody holding it, even 99 gains nothing.
    /// </summary>
    public static TheoryData<string, double, bool, bool> Grabs => new()
    {
        { "owner", 60.0, true, false },
        { "owner", 40.0, false, true },
        { "catcher", 60.0, true, false },
        { "shooter", 60.0, true, false },
        { "nobody", 99.0, false, false },
    };

    [Theory]
    [MemberData(nameof(Grabs))]
    public void The_steal_grab_robs_the_first_holder_that_does_not_resist(string holder, double roll, bool success, bool resisted)
    {
        var (me, near, _, _) = Court();
        near.Attr.ResistDribble = 50f;
        switch (holder)
        {
            case "owner": match.BallOwner = near; break;
            case "catcher": match.Catcher = near; break;
            case "shooter": match.Shooter = near; break;
        }
        // Starts as true so that the failing rows prove the event clears it.
        me.isStealSuccess = true;
        me.IsStealCalculate = true;
        // The roll is passed as a fraction of RollRange, so that a row can state it in percent.
        me.EventRandom = new FixedRandom(0, roll / PlayerBehaviour.RollRange);
        Skill(me, "SetBallEvent");
        Assert.Equal(success, me.isStealSuccess);
        Assert.Equal(success ? 1 : 0, me.GameRecord.Steal);
        Assert.Equal(success ? [me] : [], match.BallGiven);
        Assert.Equal(resisted ? [near] : [], match.Resisted);
        // The steal window closes and the invincible time starts in every row, also when the grab
        // fails.
        Assert.False(me.IsStealCalculate);
        Assert.True(me.Invincible.IsOn);
        if (success)
        {
            // A successful grab also cancels a pass or shot under way, which FakeMatch shows by
            // clearing both roles.
            Assert.Null(match.Catcher);
            Assert.Null(match.Shooter);
            Assert.Equal(1, match.FinishChecks);
        }
    }

    [Fact]
    public void A_skill_block_knocks_the_flying_ball_by_the_blockers_yaw_unless_the_shooter_resists()
    {
        var (me, near, _, _) = Court();
        match.Shooter = near;
        match.CanBlock = true;
        near.Attr.ResistStamina = 30f;
        me.AniState(S.Block20, false);
        // A yaw of 200 degrees points mostly along -z. The expected push has no x part at all, so
        // the facing is snapped to an axis and not used as it is.
        me.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 200f * MathF.PI / 180f);
        // The roll must exceed the resistance: 31 beats 30 here, while the equal roll of 30
        // further down is resisted.
        me.EventRandom = new FixedRandom(31);
        Skill(me, "ActiveSkillEnd");
        Assert.Equal(new Vector3(0f, -1f, -1f) * 20f, match.BallForce);
        Assert.Equal(new Vector3(0f, 0f, -1f), me.skillFaceTarget);
        Assert.True(match.BallStateCleared);
        Assert.Equal(1, match.FinishChecks);
        Assert.False(me.IsBlocking);

        // The first block closed CanBlock through ClearBallState, so it is opened again. Zeroing
        // the force makes sure that a zero afterwards means no second push.
        match.CanBlock = true;
        match.BallForce = Vector3.Zero;
        me.AniState(S.Block20, false);
        me.EventRandom = new FixedRandom(30);
        Skill(me, "ActiveSkillEnd");
        Assert.Equal(Vector3.Zero, match.BallForce);
        Assert.Equal([near], match.Resisted);
    }

    [Fact]
    public void A_dunk_block_without_a_recorded_shooter_takes_the_dunkers_resistance()
    {
        var (me, near, _, _) = Court();
        near.IsBallOwner = true;
        match.BallOwner = near;
        match.CanDunkBlock = true;
        near.Attr.ResistStamina = 50f;
        me.AniState(S.Block20, false);
        me.EventRandom = new FixedRandom(60);
        Skill(me, "ActiveSkillEnd");
        Assert.Equal(S.KnockDown0, near.ToDoState);
        Assert.True(match.BallStateCleared);
    }

    /// <summary>
    /// SetPushThrough marks the opponents and leaves out the player himself. The event removes
    /// those marks, yet without an open block chance it must not touch the ball state or ask
    /// whether the game is over.
    /// </summary>
    [Fact]
    public void Without_a_block_the_skill_end_only_clears_the_push_through_marks_and_the_show()
    {
        var (me, near, far, _) = Court();
        me.SetPushThrough(true);
        Assert.True(near.CanPushThrough && far.CanPushThrough && !me.CanPushThrough);
        me.isSkillShow = true;
        Skill(me, "ActiveSkillEnd");
        Assert.False(near.CanPushThrough || far.CanPushThrough || me.isSkillShow);
        Assert.False(match.BallStateCleared);
        Assert.Equal(0, match.FinishChecks);
    }

    /// <summary>
    /// The launch is counted even when the push is resisted, as the third row shows; the hit is
    /// counted just when the roll of 60 beats 50. The skill's ID decides whether the push or the
    /// elbow pair of counters moves.
    /// </summary>
    [Theory]
    [InlineData(PushSkill, 60.0, 1, 0, 1, 0)]
    [InlineData(ElbowSkill, 60.0, 0, 1, 0, 1)]
    [InlineData(PushSkill, 40.0, 1, 0, 0, 0)]
    public void A_push_skill_fells_the_near_opponents_on_the_ground(int skillID, double roll, int pushLaunch, int elbowLaunch, int push, int elbow)
    {
        var (me, near, far, skills) = Court();
        skills.ActiveSkillUsed = new TSkill { ID = skillID, Lv = 0 };
        // The far opponent gets the same resistance, so he would appear in Resisted if the skill
        // reached him beyond its distance of 4.
        near.Attr.ResistStrength = far.Attr.ResistStrength = 50f;
        me.EventRandom = new FixedRandom(0, roll / PlayerBehaviour.RollRange);
        Skill(me, "PushDistancePlayer");
        Assert.Equal((pushLaunch, elbowLaunch, push, elbow), (me.GameRecord.PushLaunch, me.GameRecord.ElbowLaunch, me.GameRecord.Push, me.GameRecord.Elbow));
        var felled = push + elbow > 0;
        Assert.Equal(felled, me.isAddPushRecord);
        Assert.Equal(felled ? 1 : 0, match.FinishChecks);
        Assert.Equal(felled ? [] : [near], match.Resisted);
    }

    [Fact]
    public void A_push_skill_passes_over_players_in_the_air_and_outside_play()
    {
        var (me, near, _, skills) = Court();
        skills.ActiveSkillUsed = new TSkill { ID = PushSkill };
        // Half a metre above the floor is enough to be passed over. The roll of 0.99 rules out
        // that chance saved him, and the empty Resisted log shows he was not even tried.
        near.Transform.Position = new Vector3(0f, 0.5f, 2f);
        me.EventRandom = new FixedRandom(0, 0.99);
        Skill(me, "PushDistancePlayer");
        Assert.Equal((1, 0), (me.GameRecord.PushLaunch, me.GameRecord.Push));
        Assert.Empty(match.Resisted);

        // In an inbound the event is ignored as a whole, so the launch count stays at 1 as well.
        me.situation = PlayerSituation.GamerInbounds;
        Skill(me, "PushDistancePlayer");
        Assert.Equal(1, me.GameRecord.PushLaunch);
    }

    [Fact]
    public void The_camera_action_shakes_and_throws_the_opponents_of_a_dunking_owner()
    {
        var (me, near, far, skills) = Court();
        match.Joysticker = me;
        // Without the ball and without a dunk skill the event does nothing, even for the player
        // under the joystick.
        Skill(me, "CameraAction", 3);
        Assert.Empty(match.CameraActions);

        me.IsBallOwner = true;
        skills.IsDunkSkill = true;
        // An opponent caught in a shot is knocked down, while one at rest falls. This one stands 9
        // metres away, so the distance of the push skills does not limit the throw.
        far.Put(S.Shoot0);
        Skill(me, "CameraAction", 3);
        Assert.Equal([3], match.CameraActions);
        Assert.Equal(1, match.Shakes);
        Assert.Equal(S.Fall1, near.ToDoState);
        Assert.Equal(S.KnockDown0, far.ToDoState);

        me.situation = PlayerSituation.GamerInbounds;
        skills.IsDunkSkill = false;
        // A plain dunk still throws the opponent, now into Fall2, but adds no camera action. He is
        // put back to Idle first, so the new request does not meet the fall from before.
        me.Put(S.Dunk0);
        near.Put(S.Idle);
        Skill(me, "CameraAction", 4);
        Assert.Equal([3], match.CameraActions);
        Assert.Equal(S.Fall2, near.ToDoState);
    }

    [Fact]
    public void A_skill_shot_and_a_skill_rebound_reach_the_match()
    {
        var (me, _, _, skills) = Court();
        var shots = new List<bool>();
        // The second argument tells the listener that the shot came from a skill.
        me.OnShooting = (_, active) => shots.Add(active);
        Skill(me, "Shooting");
        Assert.Equal([true], shots);
        Assert.True(match.CanBlock);

        Skill(me, "ReboundSetBall");
        Assert.Empty(match.BallGiven);
        // The same event gives the ball just while a skill is in use; the call before it left the
        // log empty.
        skills.IsActiveUse = true;
        Skill(me, "ReboundSetBall");
        Assert.Equal([me], match.BallGiven);
        // An empty name and an unknown one are both ignored without an exception.
        Skill(me, "");
        Skill(me, "Unknown");
        Assert.Single(match.BallGiven);
    }
}

public sealed class PlayerWindowEventTests
{
    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();

    private PlayerBehaviour Player(ScriptedSkills skills)
    {
        var p = PlayerFixture.Create(match);
        p.PlayerSkillController = skills;
        skills.initSkillController(p);
        // The body trigger is loaded by path, so its template must be registered in the same
        // resources beforehand. InitTrigger then supplies the block, push-through and rebound
        // volumes that the tests read.
        T.EnsureRegistered(host.World.Resources);
        p.InitTrigger(null, host.World.Resources.Load<SceneObject>(T.BodyTriggerPath(0)));
        return p;
    }

    /// <summary>
    /// The limit itself counts as a hit: with a rate of 40, a roll of 40 opens the window and 41
    /// does not. Against a skill shot the resistance of 10 replaces the rate, so a roll of 40 fails
    /// and 10 succeeds.
    /// </summary>
    [Theory]
    [InlineData(false, 40f, 90f, 40, true)]
    [InlineData(false, 40f, 90f, 41, false)]
    [InlineData(true, 40f, 10f, 40, false)]
    [InlineData(true, 40f, 10f, 10, true)]
    public void The_block_window_opens_by_the_show_rate_or_against_a_skill_shot_by_the_defence_resistance(
        bool enemySkill, float showRate, float resistDefence, int roll, bool opens)
    {
        var p = Player(new ScriptedSkills());
        var shooter = PlayerFixture.Create(match, team: ETeamKind.Npc);
        shooter.PlayerSkillController = new ScriptedSkills { IsShootDunk = enemySkill };
        p.GamePlayers = [p, shooter];
        p.Attr.BlockShowRate = showRate;
        p.Attr.ResistDefence = resistDefence;
        p.EventRandom = new FixedRandom(roll);
        p.AnimatorControl.AnimationEvent("BlockCalculateStart");
        Assert.Equal(opens, p.blockTrigger!.ActiveSelf);
        // The end event must leave the volume closed even in the rows where it was not opened.
        p.AnimatorControl.AnimationEvent("BlockCalculateEnd");
        Assert.False(p.blockTrigger.ActiveSelf);
    }

    /// <summary>
    /// While a skill is in use its own events are in charge, so the plain steal and push windows
    /// stay shut. Once it is over, the same Stealing event opens its window.
    /// </summary>
    [Fact]
    public void Windows_wait_for_a_skill_not_in_use_and_their_ends_end_the_skill()
    {
        var skills = new ScriptedSkills { IsActiveUse = true };
        var p = Player(skills);
        var c = p.AnimatorControl;
        c.AnimationEvent("Stealing");
        c.AnimationEvent("PushCalculateStart");
        Assert.False(p.IsStealCalculate || p.IsPushCalculate);
        skills.IsActiveUse = false;
        c.AnimationEvent("Stealing");
        Assert.True(p.IsStealCalculate);
        c.AnimationEvent("StealingEnd");
        c.AnimationEvent("TipInEnd");
        c.AnimationEvent("BlockCatchMomentEnd");
        // Each of the three end events resets the skill once; the Stealing event that opened the
        // window adds nothing.
        Assert.Equal(3, skills.Resets);
        c.AnimationEvent("ReboundCalculateStart");
        Assert.True(p.reboundTrigger!.ActiveSelf);
    }

    [Fact]
    public void The_clean_up_closes_every_action_volume()
    {
        var p = Player(new ScriptedSkills());
        p.blockTrigger!.SetActive(true);
        p.pushThroughTigger!.SetActive(true);
        p.reboundTrigger!.SetActive(true);
        p.InitFlag();
        Assert.False(p.blockTrigger.ActiveSelf || p.pushThroughTigger.ActiveSelf || p.reboundTrigger.ActiveSelf);
    }

    /// <summary>
    /// Without the ball the release does nothing. The first feed goes out as kind 99 and uses up
    /// the alley-oop mark, so the next release takes its kind from the state, 2 for Pass2.
    /// FakeMatch just logs a pass, so the player keeps the ball in between.
    /// </summary>
    [Fact]
    public void The_pass_release_sends_an_alley_oop_feed_once_and_nothing_without_the_ball()
    {
        var p = Player(new ScriptedSkills());
        p.AnimatorControl.AnimationEvent("Passing");
        Assert.Empty(match.Passes);
        p.IsBallOwner = true;
        match.IsCatcherAlleyoop = true;
        p.AnimatorControl.AnimationEvent("Passing");
        Assert.False(match.IsCatcherAlleyoop);
        p.AniState(S.Pass2, false);
        p.AnimatorControl.AnimationEvent("Passing");
        Assert.Equal([99, 2], match.Passes);
    }

    [Fact]
    public void A_dunk_marks_the_ball_offensive_until_it_falls_through()
    {
        var skills = new ScriptedSkills();
        var p = Player(skills);
        p.AnimatorControl.AnimationEvent("OnlyScore");
        Assert.True(match.IsBallOffensive);
        p.AnimatorControl.AnimationEvent("DunkFallBall");
        Assert.False(match.IsBallOffensive);
        Assert.Equal(1, skills.Resets);
    }

    /// <summary>
    /// Leaving any family raises the general end event. Leaving Buff adds its own end event and
    /// then a skill event without a name, in that order, whereas Run adds nothing.
    /// </summary>
    [Fact]
    public void Leaving_the_buff_family_raises_its_end_events_and_an_empty_skill_event()
    {
        var p = Player(new ScriptedSkills());
        var heard = new List<string>();
        p.AnimatorControl.BindEndEvent(GamePlayerEvents.AllAnimationEnd, _ => heard.Add("All"));
        p.AnimatorControl.BindEndEvent(FamilyEndEvents.BuffEnd, _ => heard.Add("Buff"));
        p.AnimatorControl.SkillDel = e => heard.Add("skill:" + e.StringParameter);
        var animator = p.SceneObject.AddComponent<Animator>();
        new GamePlayerEvents { State = EAnimatorState.Buff }.OnStateMachineExit(animator, 0);
        new GamePlayerEvents { State = EAnimatorState.Run }.OnStateMachineExit(animator, 0);
        Assert.Equal(["All", "Buff", "skill:", "All"], heard);
    }

    [Fact]
    public void Leaving_a_family_without_an_animator_controller_is_logged()
    {
        // The figure carries an animator but no player, so the exit has nobody to notify; it must
        // log an error and not throw.
        var animator = new SceneObject("Figure").AddComponent<Animator>();
        using var log = Log.Capture();
        new GamePlayerEvents { State = EAnimatorState.Pass }.OnStateMachineExit(animator, 0);
        Assert.Contains(log.Errors, l => l.Text == "OnStateMachineExit, State:Pass, can't found AnimatorController.");
    }
}
