/*
 * Runs active skills through `DoSkill` and checks what is spent, what happens on court and what
 * the display and camera show. The constructor loads the skill table, starts an attack and gives
 * Self 0 the ball; `Holder` then hands him a single card and full anger. `Listener` is registered
 * with `SkillDisplay` to record what the interface is told. Tests that depend on time step the
 * court to just before and just after a limit. The last tests cover pausing the ball, the button
 * state and the anger points sent to the gauge.
 */
using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Match.Skills;
using Xunit;

namespace Courtside.Client.Tests.Match;

public sealed class SkillUseTests
{
    /// <summary>
    /// The ids stand for variations of one card. Buff, close-up and wide skills share an animation
    /// and differ in `ActiveCamera` (1, 0 and 2), while `StatelessSkill` names an animation state
    /// that does not exist.
    /// </summary>
    private const int BuffSkill = 12000;
    private const int StatelessSkill = 12001;
    private const int PaintTrapSkill = 13000;
    private const int CloseUpSkill = 12002;
    private const int WideSkill = 12003;
    private const int Cost = 50;
    private const float CameraSeconds = 1.5f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts with its own
    /// court.
    /// </summary>
    private readonly MatchFixture court = new();

    public SkillUseTests()
    {
        SkillTable.Ins.Load($$"""
            [
              {"ID": {{BuffSkill}}, "Kind": 200, "TargetKind": 0, "MaxAngerBase": {{Cost}}, "UseCount": 2, "Animation": "Buff20",
               "ActiveCamera": 1, "ActiveCameraTime": {{CameraSeconds}}, "AttrKind": 3, "valueBase": 10, "lifeTime": 5},
              {"ID": {{PaintTrapSkill}}, "Kind": 300, "TargetKind": 7, "MaxAngerBase": 10, "UseCount": 3, "Animation": "Buff21",
               "AttrKind": 6, "valueBase": -5, "lifeTime": 4, "distance": 30},
              {"ID": {{StatelessSkill}}, "Kind": 200, "TargetKind": 0, "MaxAngerBase": {{Cost}}, "UseCount": 2, "Animation": "NoSuchState"},
              {"ID": {{CloseUpSkill}}, "Kind": 200, "TargetKind": 0, "MaxAngerBase": {{Cost}}, "UseCount": 2, "Animation": "Buff20",
               "ActiveCamera": 0, "ActiveCameraTime": {{CameraSeconds}}},
              {"ID": {{WideSkill}}, "Kind": 200, "TargetKind": 0, "MaxAngerBase": {{Cost}}, "UseCount": 2, "Animation": "Buff20",
               "ActiveCamera": 2, "ActiveCameraTime": {{CameraSeconds}}}
            ]
            """);
        court.Game.BeginPlay();
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        // The ball is given last, once the attack is on, so each test begins with Self 0 as its
        // owner.
        court.Game.SetBall(court.Self0, true);
    }

    /// <summary>
    /// Replaces the player's active cards with one card in slot 0. Anger of 100 against a cost of
    /// 50 pays for the use, so a refusal has to come from something else.
    /// </summary>
    private PlayerBehaviour Holder(int id, int uses)
    {
        var me = court.Self0;
        me.Attribute.ActiveSkills = [new TSkill { ID = id, Lv = 0, UseCount = uses, Index = 0 }];
        me.angerValue = 100f;
        return me;
    }

    [Fact]
    public void A_skill_is_decided_and_spent_on_the_players_own_card()
    {
        var me = Holder(BuffSkill, 1);
        // The copy claims five uses while the player's own card has one. Success must bring the
        // held card from 1 to 0, which shows that the argument's count is not the one spent.
        var staleCopy = me.Attribute.ActiveSkills![0] with { UseCount = 5 };
        var speed = me.Attribute.Speed;
        Assert.True(court.Game.DoSkill(me, staleCopy, false, false));
        Assert.Equal(0, me.Attribute.ActiveSkills[0].UseCount);
        Assert.Equal(100f - Cost, me.angerValue);
        Assert.Equal(1, court.Game.ActiveSkillUses[(int)ETeamKind.Self]);
        Assert.Equal(speed + 10f, me.Attribute.Speed);

        // Ends the running use and refills the anger, which leaves the exhausted card as the
        // reason for the second refusal. The stale copy's five uses must not help.
        me.PlayerSkillController.ResetUseSkill();
        me.angerValue = 100f;
        Assert.False(court.Game.DoSkill(me, staleCopy, false, false));
        Assert.Equal(100f, me.angerValue);
    }

    /// <summary>
    /// The first row has the right id in slot 1, which is empty; the second has the right slot but
    /// an id the player lacks. Both id and index have to match.
    /// </summary>
    [Theory]
    [InlineData(BuffSkill, 1)]
    [InlineData(BuffSkill + 7, 0)]
    public void A_card_the_player_does_not_hold_is_refused(int id, int index)
    {
        var me = Holder(BuffSkill, 2);
        Assert.False(court.Game.DoSkill(me, new TSkill { ID = id, UseCount = 2, Index = index }, false, false));
        Assert.Equal(2, me.Attribute.ActiveSkills![0].UseCount);
    }

    [Fact]
    public void A_paint_trap_raises_its_court_effect_against_the_other_side_and_refuses_a_second_use_while_it_runs()
    {
        var me = Holder(PaintTrapSkill, 3);
        var card = me.Attribute.ActiveSkills![0];
        Assert.True(court.Game.DoSkill(me, card, false, false));
        Assert.True(Engine.Core.SceneObject.Find(PlayerBehaviour.EffectPoolPath + PlayerBehaviour.PaintTrapRight) is { ActiveInHierarchy: true });
        // Moves the opponent to where the trap lies. `IsPaintTrap` then holds for him and not for
        // the user, so the effect works against the other side alone.
        court.Npc0.Transform.Position = new Vector3(0f, 0f, -8f);
        Assert.True(court.Npc0.IsPaintTrap);
        Assert.False(me.IsPaintTrap);
        // Clears the active use first, so that the refusal comes from the trap still running and
        // not from a skill in progress.
        me.PlayerSkillController.ResetUseSkill();
        Assert.False(me.PlayerSkillController.CanDoSkill(me.Attribute.ActiveSkills[0]));
        // The trap lasts 4 seconds; after 4.5 it has ended and the card, with two uses left, can
        // be played again.
        court.StepSeconds(4.5f);
        Assert.True(me.PlayerSkillController.CanDoSkill(me.Attribute.ActiveSkills[0]));
    }

    [Fact]
    public void A_card_whose_animation_names_no_state_is_refused_and_spends_nothing()
    {
        var me = Holder(StatelessSkill, 2);
        Assert.False(court.Game.DoSkill(me, me.Attribute.ActiveSkills![0], false, false));
        // The refusal has to come before any payment: uses, anger, the active flag and the team's
        // count of used skills all stay as they were.
        Assert.Equal((2, 100f), (me.Attribute.ActiveSkills[0].UseCount, me.angerValue));
        Assert.False(me.PlayerSkillController.IsActiveUse);
        Assert.Equal(0, court.Game.ActiveSkillUses[(int)ETeamKind.Self]);
    }

    [Fact]
    public void A_close_up_of_the_user_holds_the_field_for_the_camera_time_under_the_large_banner()
    {
        var me = Holder(CloseUpSkill, 2);
        var listener = new Listener();
        SkillDisplay.Set(listener);
        Assert.True(court.Game.DoSkill(me, me.Attribute.ActiveSkills![0], false, false));
        Assert.True(me.isSkillShow);
        // The user is left out because he performs the skill while the others stand still.
        Assert.All(court.Game.PlayerList.Where(p => p != me), p => Assert.True(p.Pause));
        Assert.Equal(PlayerBehaviour.PausedAnimatorSpeed, court.Npc0.AnimatorControl.Speed);
        // A close-up reaches the listener through `SkillShown` alone, so the list of small banners
        // must stay empty.
        Assert.Equal([CloseUpSkill], listener.CloseUps);
        Assert.Empty(listener.Banners);
        Assert.True(TimerMgr.Get.IsPause);
        // Stops at 1.4 of the 1.5 camera seconds, with the field still held; the next step reaches
        // 1.6, where everyone must be released and `CloseUpEnded` called once.
        court.StepSeconds(CameraSeconds - 0.1f);
        Assert.True(court.Npc0.Pause);
        court.StepSeconds(0.2f);
        Assert.False(me.isSkillShow);
        Assert.All(court.Game.PlayerList, p => Assert.False(p.Pause));
        Assert.Equal(1f, court.Npc0.AnimatorControl.Speed);
        Assert.False(TimerMgr.Get.IsPause);
        Assert.Equal(1, listener.Ends);
    }

    /// <summary>
    /// Cameras 1 and 2 behave alike here: the others wait for `FieldPauseSeconds`, not for the
    /// camera time, and the card is announced through `PassiveFired`.
    /// </summary>
    [Theory]
    [InlineData(BuffSkill)]
    [InlineData(WideSkill)]
    public void A_view_of_the_field_shows_the_small_card_and_lets_the_field_go_after_a_short_pause(int id)
    {
        var me = Holder(id, 2);
        var listener = new Listener();
        SkillDisplay.Set(listener);
        Assert.True(court.Game.DoSkill(me, me.Attribute.ActiveSkills![0], false, false));
        Assert.False(me.Pause);
        Assert.All(court.Game.PlayerList.Where(p => p != me), p => Assert.True(p.Pause));
        Assert.Equal([id], listener.Banners);
        Assert.Empty(listener.CloseUps);
        // The two steps fall 0.1 seconds before and after the end of the pause, so the check does
        // not hang on a single frame.
        court.StepSeconds(PlayerBehaviour.FieldPauseSeconds - 0.1f);
        Assert.True(court.Npc0.Pause);
        court.StepSeconds(0.2f);
        Assert.All(court.Game.PlayerList, p => Assert.False(p.Pause));
        Assert.False(TimerMgr.Get.IsPause);
        Assert.False(me.isSkillShow);
    }

    /// <summary>
    /// A close-up puts just the user's model on the skill layer, whereas the two field views put
    /// every player's there. The held ball moves with them in all three rows.
    /// </summary>
    [Theory]
    [InlineData(CloseUpSkill, false)]
    [InlineData(BuffSkill, true)]
    [InlineData(WideSkill, true)]
    public void The_show_draws_its_players_and_the_held_ball_on_the_skill_layer_until_the_camera_hands_back(int id, bool everyone)
    {
        Assert.True(court.Court.InitCourtScene(1));
        // The stage is loaded after the scene, and play, situation and ball are then set again,
        // because the constructor did that before either was loaded.
        court.Game.LoadStage(MatchFixture.NoStageRow);
        court.Game.BeginPlay();
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        court.Game.SetBall(court.Self0, true);
        var models = court.Game.PlayerList.ToDictionary(p => p, p => Model(p));
        // The root layers are noted before the skill so that the later check can show that the
        // models alone were switched.
        var roots = court.Game.PlayerList.ToDictionary(p => p, p => p.SceneObject.Layer);
        var ball = court.Court.RealBall.SceneObject;
        var me = Holder(id, 2);
        Assert.Same(me, court.Game.BallOwner);
        var skillLayer = GameLayers.Of(GameLayers.SkillPlayer);
        var playerLayer = GameLayers.Of(ELayer.Player);

        Assert.True(court.Game.DoSkill(me, me.Attribute.ActiveSkills![0], false, false));

        Assert.Equal(skillLayer, ball.Layer);
        Assert.All(court.Game.PlayerList, p => Assert.Equal(p == me || everyone ? skillLayer : playerLayer, models[p].Layer));
        Assert.All(court.Game.PlayerList, p => Assert.Equal(roots[p], p.SceneObject.Layer));
        // Runs 0.2 seconds past the camera time, when the camera has handed back and both models
        // and ball must be on their usual layers again.
        court.StepSeconds(CameraSeconds + 0.2f);
        Assert.False(CameraMgr.Get.IsShowSkillCamera);
        Assert.Equal(GameLayers.Of(ELayer.RealBall), ball.Layer);
        Assert.All(court.Game.PlayerList, p => Assert.Equal(playerLayer, models[p].Layer));
    }

    /// <summary>The player's model object, made for the headless players that carry none.</summary>
    private static Engine.Core.SceneObject Model(PlayerBehaviour player)
    {
        // Reuses an existing model child and creates one only if there is none. Its layer is set
        // to `Player` either way, which gives the test a known layer to return to.
        var model = player.Transform.FindChild(PlayerBehaviour.ModelPart)?.SceneObject ?? new Engine.Core.SceneObject(PlayerBehaviour.ModelPart);
        model.Transform.SetParent(player.Transform, false);
        model.Layer = GameLayers.Of(ELayer.Player);
        return model;
    }

    [Fact]
    public void Without_the_skill_camera_only_the_small_banner_shows()
    {
        var me = Holder(BuffSkill, 2);
        var listener = new Listener();
        SkillDisplay.Set(listener);
        // The setting is static and outlives the test, so the `finally` block switches it back
        // even when the assertion fails; otherwise later tests would run without the skill camera.
        Client.Data.GameData.Setting.CloseSkillCamera = true;
        try
        {
            Assert.True(court.Game.DoSkill(me, me.Attribute.ActiveSkills![0], false, false));
        }
        finally
        {
            Client.Data.GameData.Setting.CloseSkillCamera = false;
        }
        Assert.False(me.isSkillShow);
        Assert.False(court.Npc0.Pause);
        Assert.Empty(listener.CloseUps);
        Assert.Equal([BuffSkill], listener.Banners);
    }

    /// <summary>
    /// The rows cover a ball taken by a player during the pause, a free ball, and a free ball in
    /// the rebound window. Gravity has to return in all three.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_release_gives_the_ball_its_weight_back(bool held, bool reboundWindow)
    {
        // Frees the ball that the constructor gave to Self 0, so that it can carry a velocity of
        // its own.
        court.Game.SetBallOwnerNull(false, false);
        var ball = court.Court.RealBall;
        ball.Gravity = true;
        ball.MoveVelocity = new Vector3(0f, 2f, 3f);
        var timer = TimerMgr.Get;
        timer.PauseBall(true);
        Assert.False(ball.Gravity);
        Assert.Equal(Vector3.Zero, ball.MoveVelocity);
        // Pausing again must not store the ball's velocity anew. It is zero by now, and the
        // release would then drop the ball instead of sending it on at (0, 2, 3).
        timer.PauseBall(true);
        court.Game.IsReboundTime = reboundWindow;
        if (held)
        {
            court.Game.SetBall(court.Npc0, true);
        }
        timer.PauseBall(false);
        Assert.False(timer.IsPause);
        // The old velocity is checked for a free ball alone, since a ball taken during the pause
        // belongs to its new holder's movement.
        if (!held)
        {
            Assert.True(ball.Gravity);
            Assert.Equal(new Vector3(0f, 2f, 3f), ball.MoveVelocity);
        }
        else
        {
            Assert.True(ball.Gravity);
        }
    }

    [Fact]
    public void The_controlled_players_buttons_read_whether_anger_pays_and_the_skill_fits()
    {
        var me = Holder(BuffSkill, 2);
        me.IsGameJoysticker = true;
        var slots = new PlayerSkillSlots();
        court.StepSeconds(MatchFixture.StepTime);
        var card = me.Attribute.ActiveSkills![0];
        // The pair separates two questions: `IsAngerFull` asks whether the anger covers the cost,
        // and `CanUse` whether the skill fits the moment. With anger at 0 the first turns false
        // and the second stays true.
        Assert.Equal((true, true), (me.IsAngerFull(card), slots.CanUse(me, card)));
        me.angerValue = 0f;
        court.StepSeconds(MatchFixture.StepTime);
        Assert.Equal((false, true), (me.IsAngerFull(card), slots.CanUse(me, card)));
    }

    [Fact]
    public void Anger_the_controlled_player_earns_flies_to_the_gauge_as_whole_points()
    {
        var me = Holder(BuffSkill, 2);
        me.angerValue = 0f;
        me.IsGameJoysticker = true;
        var listener = new Listener();
        SkillDisplay.Set(listener);
        var source = court.Npc0.SceneObject;
        // Of the four calls just this one is reported, with 7.9 cut down to 7 and not rounded to
        // 8. The others lack a source, belong to another player or take anger away.
        me.SetAnger(7.9f, source);
        me.SetAnger(5f);
        court.Npc0.SetAnger(5f, source);
        me.SetAnger(-3f, source);
        Assert.Equal([(7, source)], listener.Points);
    }

    /// <summary>
    /// Keeps a record of each display call, so a test can tell which banner was shown and how
    /// often. `PassiveFired` fills `Banners` because active skills shown on the small card also
    /// arrive through it.
    /// </summary>
    private sealed class Listener : ISkillDisplay
    {
        public readonly List<(int Count, Engine.Core.SceneObject Source)> Points = [];
        public readonly List<int> CloseUps = [];
        public readonly List<int> Banners = [];
        public int Ends;

        public void SkillShown(PlayerBehaviour player, TSkill skill) => CloseUps.Add(skill.ID);

        public void CloseUpEnded(PlayerBehaviour player) => Ends++;

        public void PassiveFired(PlayerBehaviour player, TSkill skill) => Banners.Add(skill.ID);

        /// <summary>
        /// Keeps the count and source, the two values that the anger test compares.
        /// </summary>
        public void AngerPointsEarned(PlayerBehaviour player, int count, Engine.Core.SceneObject source, Engine.Core.SceneObject? parent) =>
            Points.Add((count, source));
    }
}
