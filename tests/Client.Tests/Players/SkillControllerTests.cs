using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Hosting;
using Xunit;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Tests.Players;

public sealed class SkillControllerTests
{
    private const int ShotSkill = 10400;
    private const int StealSkill = 11500;
    private const int BlockSkill = 11600;
    private const int PushSkill = 11700;
    private const int BuffSkill = 12000;
    private const int ReboundSkill = 11400;
    private const int FarShotPassive = 1301;
    private const int NearShotPassive = 1401;
    private const int LayupPassive = 1501;
    private const int DunkPassive = 1601;
    private const int FallPassive = 1901;
    private const int SpeedFallPassive = 1902;
    /// <summary>
    /// Twice the 50 that each active skill in the table costs, so anger refuses nothing unless a
    /// test lowers it.
    /// </summary>
    private const float Anger = 100f;

    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();
    private readonly RecordingSkillDisplay display = new();

    /// <summary>
    /// In this raw string only doubled braces insert a constant, so the single ones stay plain
    /// JSON. All passives share the rate 40, which the draws in the tests are chosen around.
    /// </summary>
    public SkillControllerTests() => SkillTable.Ins.Load($$"""
        [
          {"ID": {{ShotSkill}}, "Kind": 40, "TargetKind": 1, "distance": 8, "MaxAngerBase": 50, "UseCount": 2, "Animation": "Shoot20"},
          {"ID": {{StealSkill}}, "Kind": 150, "TargetKind": 5, "distance": 4, "MaxAngerBase": 50, "UseCount": 2, "Animation": "Steal20"},
          {"ID": {{BlockSkill}}, "Kind": 160, "TargetKind": 5, "distance": 4, "MaxAngerBase": 50, "UseCount": 2, "Animation": "Block20"},
          {"ID": {{PushSkill}}, "Kind": 170, "TargetKind": 6, "distance": 4, "MaxAngerBase": 50, "UseCount": 2, "Animation": "Push20"},
          {"ID": {{BuffSkill}}, "Kind": 200, "TargetKind": 0, "MaxAngerBase": 50, "UseCount": 2, "Animation": "Buff20"},
          {"ID": {{ReboundSkill}}, "Kind": 140, "TargetKind": 0, "MaxAngerBase": 50, "UseCount": 2, "Animation": "Rebound20"},
          {"ID": {{FarShotPassive}}, "Kind": 30, "rate": 40, "Animation": "Shoot1"},
          {"ID": {{NearShotPassive}}, "Kind": 40, "rate": 40, "distance": 2, "Animation": "Shoot3"},
          {"ID": {{LayupPassive}}, "Kind": 50, "rate": 40, "distance": 2, "Animation": "Layup1"},
          {"ID": {{DunkPassive}}, "Kind": 60, "rate": 40, "Animation": "Dunk3"},
          {"ID": {{FallPassive}}, "Kind": 190, "rate": 40, "Animation": "Fall2"},
          {"ID": {{SpeedFallPassive}}, "Kind": 190, "rate": 40, "Animation": "Fall2", "AttrKind": 3, "valueBase": 10, "lifeTime": 2}
        ]
        """);

    /// <summary>The user at z = 10 (5 m from the shoot point), an opponent 2 m in front of him, both carrying the cards.</summary>
    private (PlayerBehaviour Me, PlayerBehaviour Opponent) Court(int situation, params int[] cards)
    {
        var me = PlayerFixture.Create(match, situation, ETeamKind.Self, new Vector3(0f, 0f, 10f));
        var opponent = PlayerFixture.Create(match, situation, ETeamKind.Npc, new Vector3(0f, 0f, 12f));
        List<PlayerBehaviour> all = [me, opponent];
        foreach (var p in all)
        {
            // Both players need the same full list, since targets and teammates are looked for
            // among GamePlayers.
            p.GamePlayers = all;
            p.Attribute.SkillCards = cards.Select(id => new TSkill { ID = id, Lv = 0, UseCount = 2 }).ToArray();
            // IDs from 10000 up are active skills and lower ones passive. The index counts active
            // cards only: with the cards 1301, 1901 and 10400, the last gets index 0.
            p.Attribute.ActiveSkills = p.Attribute.SkillCards.Where(c => c.ID >= 10000).Select((c, i) => c with { Index = i }).ToList();
            p.PlayerSkillController.initSkillController(p);
            p.angerValue = Anger;
        }
        return (me, opponent);
    }

    /// <summary>
    /// Finds active cards only and needs the list that Court fills, so it cannot fetch a passive.
    /// </summary>
    private static TSkill Card(PlayerBehaviour p, int id) => p.Attribute.ActiveSkills!.Find(c => c.ID == id);

    /// <summary>
    /// Holding the ball rules out the steal and the push, the shot needs it, the steal and the
    /// block need the user's side to defend, and the buff is refused during the inbounds.
    /// </summary>
    public static TheoryData<int, int, bool, bool> Fits => new()
    {
        // skill, the user's side attacks (GamerAttack) or defends (NPCAttack), the user holds the ball, usable
        { ShotSkill, PlayerSituation.GamerAttack, true, true },
        { ShotSkill, PlayerSituation.GamerAttack, false, false },
        { ShotSkill, PlayerSituation.NPCAttack, true, false },
        { StealSkill, PlayerSituation.NPCAttack, false, true },
        { StealSkill, PlayerSituation.NPCAttack, true, false },
        { StealSkill, PlayerSituation.GamerAttack, false, false },
        { PushSkill, PlayerSituation.NPCAttack, false, true },
        { PushSkill, PlayerSituation.GamerAttack, false, true },
        { PushSkill, PlayerSituation.GamerAttack, true, false },
        { BlockSkill, PlayerSituation.NPCAttack, false, true },
        { BlockSkill, PlayerSituation.GamerAttack, false, false },
        { BuffSkill, PlayerSituation.GamerAttack, true, true },
        { BuffSkill, PlayerSituation.GamerInbounds, true, false },
        { ReboundSkill, PlayerSituation.GamerAttack, false, true },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void An_active_skill_fits_by_its_kind_the_side_of_play_and_ball_ownership(int skill, int situation, bool holds, bool usable)
    {
        var (me, _) = Court(situation, skill);
        me.IsBallOwner = holds;
        // With the match allowing everything, only kind, side and ball are left to decide the
        // result.
        match.CanUseStealSkill = match.CanStealBall = match.CanBlock = match.CanRebound = true;
        Assert.Equal(usable, me.PlayerSkillController.CanDoSkill(Card(me, skill)));
        Assert.Equal(usable, me.CanUseActiveSkill(Card(me, skill), true));
    }

    [Fact]
    public void Out_of_reach_out_of_anger_or_out_of_uses_a_skill_is_refused()
    {
        var (me, opponent) = Court(PlayerSituation.NPCAttack, StealSkill);
        match.CanUseStealSkill = match.CanStealBall = true;
        var card = Card(me, StealSkill);
        Assert.True(me.CanUseActiveSkill(card, true));
        // The distance grows from 2 to 5, past the skill's reach of 4.
        opponent.Transform.Position = new Vector3(0f, 0f, 15f);
        Assert.False(me.CanUseActiveSkill(card, true));
        // Each condition is put back before the next one is broken, so every refusal has a single
        // cause.
        opponent.Transform.Position = new Vector3(0f, 0f, 12f);
        // One point short of the cost of 50.
        me.angerValue = 49f;
        Assert.False(me.CanUseActiveSkill(card, true));
        me.angerValue = Anger;
        Assert.False(me.CanUseActiveSkill(card with { UseCount = 0 }, true));
        match.CanStealBall = false;
        Assert.False(me.CanUseActiveSkill(card, true));
    }

    [Fact]
    public void Only_a_block_may_start_while_another_players_active_skill_runs()
    {
        var (me, opponent) = Court(PlayerSituation.NPCAttack, BlockSkill, PushSkill);
        match.CanBlock = true;
        // Marks a skill as running on the opponent, which refuses the push but still lets the
        // block through.
        opponent.PlayerSkillController.SetActiveSkillUsed(new TSkill { ID = ShotSkill });
        Assert.True(me.CanUseActiveSkill(Card(me, BlockSkill), true));
        Assert.False(me.CanUseActiveSkill(Card(me, PushSkill), true));
        // Once the other player's skill is being shown, even the block is refused.
        opponent.isSkillShow = true;
        Assert.False(me.CanUseActiveSkill(Card(me, BlockSkill), true));
    }

    [Fact]
    public void A_ball_owner_who_holds_the_ball_still_may_start_a_skill_but_not_while_his_own_passive_runs()
    {
        var (me, _) = Court(PlayerSituation.GamerAttack, ShotSkill, FallPassive);
        me.IsBallOwner = true;
        me.Put(S.HoldBall);
        // The player cannot move in this state, so being able to move is not what the skill check
        // asks of a ball owner.
        Assert.False(me.CanMove);
        Assert.True(me.CanUseActiveSkill(Card(me, ShotSkill), true));
        // No passive has been drawn in this test, so the refusal follows from the fall state the
        // player was put in.
        me.Put(S.Fall0);
        Assert.False(me.CanUseActiveSkill(Card(me, ShotSkill), true));
    }

    /// <summary>
    /// The opponent is out of reach in all three rows, which shows the order of the reasons:
    /// missing anger comes before holding the ball, and that before the distance.
    /// </summary>
    [Theory]
    [InlineData(0f, true, PlayerBehaviour.DialogNoAnger)]
    [InlineData(Anger, true, PlayerBehaviour.DialogBallOwner)]
    [InlineData(Anger, false, PlayerBehaviour.DialogOutOfReach)]
    public void The_controlled_players_refusal_is_explained_over_his_nearest_teammate(float anger, bool holds, int message)
    {
        var (me, opponent) = Court(PlayerSituation.NPCAttack, StealSkill);
        var near = PlayerFixture.Create(match, PlayerSituation.NPCAttack, ETeamKind.Self, new Vector3(3f, 0f, 10f));
        var far = PlayerFixture.Create(match, PlayerSituation.NPCAttack, ETeamKind.Self, new Vector3(-8f, 0f, 10f));
        // The far teammate, 8 m away, comes before the near one at 3 m, so picking the first in
        // the list would fail.
        List<PlayerBehaviour> all = [me, opponent, far, near];
        all.ForEach(p => p.GamePlayers = all);
        // The refusal is explained for the player under control, so the user must be made the
        // joysticker first.
        match.Joysticker = me;
        match.CanUseStealSkill = match.CanStealBall = true;
        opponent.Transform.Position = new Vector3(0f, 0f, 15f);
        me.angerValue = anger;
        me.IsBallOwner = holds;
        Assert.False(me.CanUseActiveSkill(Card(me, StealSkill), false));
        // Exactly one bubble is expected, with the kind of the refused skill.
        Assert.Equal([(near, message, ESkillKind.Steal)], display.Dialogs);
    }

    /// <summary>
    /// A draw wins when it is not above the rate, so 40 wins and 41 loses. The near shot at 4 m and
    /// the layup at 8 m win even with 99, so the rate of 40 does not limit them there. A distance
    /// outside the rule loses even with 1. Movement matters too: the far shot needs a standing
    /// player, and the dunk from 5 m a moving one.
    /// </summary>
    public static TheoryData<int, float, bool, int, bool> Rolls => new()
    {
        // passive, shot distance, moving, drawn number, the passive is drawn
        { FarShotPassive, 5f, false, 40, true },
        { FarShotPassive, 5f, false, 41, false },
        { FarShotPassive, 5f, true, 1, false },
        { FarShotPassive, 2f, false, 1, false },
        { FarShotPassive, 16f, false, 1, false },
        { NearShotPassive, 2f, false, 40, true },
        { NearShotPassive, 4f, false, 99, true },
        { NearShotPassive, 6f, false, 1, false },
        { LayupPassive, 2f, true, 1, false },
        { LayupPassive, 5f, true, 40, true },
        { LayupPassive, 8f, true, 99, true },
        { LayupPassive, 10f, true, 1, false },
        { DunkPassive, 2f, false, 40, true },
        { DunkPassive, 5f, false, 1, false },
        { DunkPassive, 5f, true, 40, true },
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void A_passive_wins_by_its_rate_against_a_draw_within_its_distance_rule(int passive, float d, bool moving, int draw, bool drawn)
    {
        var (me, _) = Court(PlayerSituation.GamerAttack, passive);
        me.isMoving = moving;
        var skills = (SkillController)me.PlayerSkillController;
        skills.Random = new DrawRandom(draw);
        // The row is kept as well as the kind, because its animation is the expected answer when
        // the passive is drawn.
        var kind = SkillTable.Ins.TryGet(passive, out var row) ? row.Kind : 0;
        var animation = skills.randomPassive(kind, Vector3.Zero, false, d);
        // An empty animation name means that nothing was drawn, and PassiveSkillUsed must then
        // stay null.
        Assert.Equal(drawn ? row.Animation : string.Empty, animation);
        Assert.Equal(drawn ? passive : (int?)null, skills.PassiveSkillUsed?.ID);
    }

    [Fact]
    public void A_passive_drawn_for_a_refused_request_is_given_up_and_a_started_one_fires()
    {
        var (me, _) = Court(PlayerSituation.GamerAttack, FarShotPassive, FallPassive, ShotSkill);
        var skills = (SkillController)me.PlayerSkillController;
        skills.Random = new DrawRandom(1);
        // A draw of 1 wins the far shot at 5 m, but without the ball the shot state is refused, so
        // the drawn passive must be dropped again.
        me.IsBallOwner = false;
        Assert.False(skills.DoPassiveSkill(ESkillSituation.Shoot0, match.ShootPoint, 5f));
        Assert.Null(skills.PassiveSkillUsed);
        me.IsBallOwner = true;
        // A passive left behind by the refused shot would show here by blocking the active skill.
        Assert.True(me.CanUseActiveSkill(Card(me, ShotSkill), true));

        me.IsBallOwner = false;
        Assert.True(skills.DoPassiveSkill(ESkillSituation.Fall1, Vector3.Zero));
        // The plain Fall1 was asked for, and the passive's own animation, Fall2, is played in its
        // place.
        Assert.Equal(S.Fall2, me.ToDoState);
        Assert.Equal(FallPassive, skills.PassiveSkillUsed?.ID);
        // Only the fall is counted; the shot that was drawn but refused leaves no trace in the
        // record.
        Assert.Equal(1, me.GameRecord.PassiveSkill);
    }

    [Fact]
    public void A_passive_that_fails_as_it_fires_is_logged_and_the_action_still_counts_as_taken()
    {
        // This passive also raises attribute 3, which makes it call the display as it fires; the
        // plain fall passive has no such change.
        var (me, _) = Court(PlayerSituation.GamerAttack, SpeedFallPassive);
        var skills = (SkillController)me.PlayerSkillController;
        skills.Random = new DrawRandom(1);
        // Replaces the recording display installed by the field, so that starting the attribute
        // change throws.
        SkillDisplay.Set(new FailingDisplay());
        // With this off the fault goes to the log instead of the caller, and the log capture has
        // to begin before the skill runs.
        host.World.ThrowHookExceptions = false;
        using var log = Engine.Logging.Log.Capture();

        // The fall had been accepted before the fault, so the request still reports success and
        // the state stays.
        Assert.True(skills.DoPassiveSkill(ESkillSituation.Fall1, Vector3.Zero));

        Assert.Equal(S.Fall2, me.ToDoState);
        Assert.Contains(log.Errors, l => l.Text == me.SceneObject.Name + " is no State: Fall1 or have no PassiveID:" + SpeedFallPassive);
        // Only the beginning is compared, because the text of an exception goes on with its stack
        // trace.
        Assert.Contains(log.Errors, l => l.Text.StartsWith("Skill situation Fall1: System.InvalidOperationException: the buff icon could not be shown", StringComparison.Ordinal));
    }

    [Fact]
    public void A_passive_that_fails_as_it_fires_surfaces_its_fault_where_hooks_throw()
    {
        var (me, _) = Court(PlayerSituation.GamerAttack, SpeedFallPassive);
        var skills = (SkillController)me.PlayerSkillController;
        skills.Random = new DrawRandom(1);
        SkillDisplay.Set(new FailingDisplay());

        // The setting for hook exceptions is left as it is here, and the fault arrives unwrapped,
        // since Assert.Throws accepts the exact type only.
        var error = Assert.Throws<InvalidOperationException>(() => skills.DoPassiveSkill(ESkillSituation.Fall1, Vector3.Zero));

        Assert.Equal("the buff icon could not be shown", error.Message);
    }

    [Fact]
    public void Outside_an_attack_situation_no_passive_is_rolled_and_the_plain_state_starts()
    {
        var (me, _) = Court(PlayerSituation.JumpBall, FallPassive);
        var skills = (SkillController)me.PlayerSkillController;
        skills.Random = new DrawRandom(1);
        // A draw of 1 would win against the rate of 40, so the plain Fall1 shows that the
        // situation prevented the roll.
        Assert.True(skills.DoPassiveSkill(ESkillSituation.Fall1, Vector3.Zero));
        Assert.Equal(S.Fall1, me.ToDoState);
        Assert.Null(skills.PassiveSkillUsed);
        Assert.Equal(0, me.GameRecord.PassiveSkill);
    }

    /// <summary>
    /// Only this callback is written out, and the others use the default bodies of the interface.
    /// </summary>
    private sealed class FailingDisplay : ISkillDisplay
    {
        public void AttributeChangeStarted(PlayerBehaviour player, int skillID, int attrKind, float value, float lifeTime) =>
            throw new InvalidOperationException("the buff icon could not be shown");
    }

    /// <summary>Every draw of 1 to 99 gives the number; a weighted pick takes the first candidate.</summary>
    private sealed class DrawRandom(int draw) : Random
    {
        public override int Next(int minValue, int maxValue) => draw;

        public override int Next(int maxValue) => 0;
    }
}
