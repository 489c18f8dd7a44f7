/*
 * Checks what a contact between two opponents does to the attacker: it slows him for a while, or
 * he dodges through it if his skills allow. ContactSetUp places the ball carrier and a defender,
 * and the tests pass them straight to PlayerTouchPlayer, whose first argument is the player
 * reporting the contact. Slowing needs the defender as reporter, while the dodge tests let the
 * attacker report. Two further tests cover the clearing of a move order and a ball dropped on the
 * court's floor.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class BodyContactTests
{
    /// <summary>Self1 runs with the ball at (0, 0) facing +z in Self's attack; Npc1 defends at the given spot.</summary>
    private static LiveCourt ContactSetUp(float defenderZ)
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        LiveCourt.Place(court.Self(1), 0f, 0f);
        court.Give(court.Self(1));
        // The attacker looks towards +z and the defender towards the origin. A defender at z = 1
        // is thus met face to face, while at z = -1 he looks at the attacker's back.
        court.Self(1).LookAt(0f, 5f);
        LiveCourt.Place(court.Npc(1), 0f, defenderZ);
        court.Npc(1).LookAt(0f, 0f);
        return court;
    }

    [Theory]
    [InlineData(1f, true, true)]
    [InlineData(-1f, true, false)]
    [InlineData(1f, false, false)]
    public void A_defender_who_meets_an_attacker_face_to_face_slows_him_down(float defenderZ, bool defenderReports, bool slowed)
    {
        var court = ContactSetUp(defenderZ);
        var attacker = court.Self(1);
        var defender = court.Npc(1);
        // Read before the contact, so the cases without a slow-down can prove the speed is
        // unchanged.
        var speed = attacker.Attr.SpeedValue;

        // The order of the arguments is what the third case tests: the same face-to-face meeting
        // slows nobody when the attacker is the one who reports it.
        if (defenderReports)
        {
            court.Game.PlayerTouchPlayer(defender, attacker, GameController.FrontContact);
        }
        else
        {
            court.Game.PlayerTouchPlayer(attacker, defender, GameController.FrontContact);
        }

        Assert.Equal(slowed ? PlayerBehaviour.SlowDownSpeedValue : speed, attacker.Attr.SpeedValue);
        Assert.Equal(slowed, attacker.slowDownTime > 0f);
        Assert.Equal(0f, defender.slowDownTime);
    }

    [Fact]
    public void Out_of_play_a_contact_slows_nobody()
    {
        var court = ContactSetUp(1f);
        // The defender stays in front at z = 1 and is again the one who reports, but the situation
        // is now an inbounds, where no slow-down may start.
        court.Game.ChangeSituation(EGameSituation.GamerInbounds);
        court.Game.PlayerTouchPlayer(court.Npc(1), court.Self(1), GameController.BackContact);
        Assert.Equal(0f, court.Self(1).slowDownTime);
    }

    [Fact]
    public void A_slow_down_lasts_its_time_is_not_extended_and_gives_the_speed_of_the_card_back()
    {
        var court = ContactSetUp(1f);
        var attacker = court.Self(1);
        // initAttr works out Attr again from the changed Attribute. The check that follows makes
        // sure the normal speed differs from the slowed one; if they were equal, the return to
        // full speed could not be seen.
        attacker.Attribute.Speed = 60f;
        attacker.initAttr();
        var speed = attacker.Attr.SpeedValue;
        Assert.NotEqual(PlayerBehaviour.SlowDownSpeedValue, speed);

        attacker.SetSlowDown(GameController.ContactSlowDownSeconds);
        // slowDownTime holds the moment of the end and not the time left, so it must read the same
        // after 0.2 seconds and a second call.
        var ends = attacker.slowDownTime;
        court.StepSeconds(0.2f);
        attacker.SetSlowDown(GameController.ContactSlowDownSeconds);
        Assert.Equal(ends, attacker.slowDownTime);
        court.StepSeconds(0.1f);
        Assert.Equal(PlayerBehaviour.SlowDownSpeedValue, attacker.Attr.SpeedValue);

        // 0.46 seconds have now passed since the first call. The slow-down still held at 0.3, so
        // had the second call at 0.2 started it afresh, it would last beyond 0.5 and this check
        // would fail.
        court.StepSeconds(0.16f);
        Assert.Equal(0f, attacker.slowDownTime);
        Assert.Equal(speed, attacker.Attr.SpeedValue, 4);
    }

    [Theory]
    [InlineData(true, 0f, true)]
    [InlineData(true, 0.5f, false)]
    [InlineData(false, 0f, false)]
    public void Only_a_player_with_the_move_dodge_skill_and_no_cool_down_dodges_through_a_contact(bool hasSkill, float coolDown, bool dodges)
    {
        var court = ContactSetUp(1f);
        var attacker = court.Self(1);
        // The scripted skills replace the player's own controller and are then tied to him by
        // initSkillController. The test reads their Passives list for a MoveDodge entry, so it
        // needs no animation to tell whether he dodged.
        var skills = new ScriptedSkills { IsHaveMoveDodge = hasSkill };
        attacker.PlayerSkillController = skills;
        skills.initSkillController(attacker);
        attacker.CoolDownCrossover = coolDown;

        court.Game.PlayerTouchPlayer(attacker, court.Npc(1), GameController.FrontContact);

        Assert.Equal(dodges, skills.Passives.Exists(p => p.Situation == ESkillSituation.MoveDodge));
    }

    [Fact]
    public void A_player_without_skills_never_dodges()
    {
        var court = ContactSetUp(1f);
        court.Game.PlayerTouchPlayer(court.Self(1), court.Npc(1), GameController.FrontContact);
        Assert.False(court.Self(1).PlayerSkillController.IsHaveMoveDodge);
        Assert.NotEqual(EPlayerState.MoveDodge0, court.Self(1).ToDoState);
    }

    [Fact]
    public void A_cleared_move_order_keeps_where_it_came_from_and_names_no_tactic()
    {
        var order = new TMoveData { isServer = true, Speedup = true, Catcher = true, TacticalName = "Fast" };
        // A target other than zero is needed here, or the zero target expected after Clear would
        // prove nothing. isServer is the one value set above that must survive.
        order.SetTarget(3f, 4f);

        order.Clear();

        Assert.True(order.isServer);
        Assert.Equal(string.Empty, order.TacticalName);
        Assert.Equal((Vector2.Zero, false, false), (order.Target, order.Speedup, order.Catcher));
    }

    [Fact]
    public void The_court_set_up_lays_a_floor_the_ball_lands_and_rests_on()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        court.Ball.SetBallState(EPlayerState.Reset);
        court.Ball.Transform.Position = new Vector3(2f, 3f, 5f);
        // Gravity is switched on once the ball is in place, three units up, and four seconds give
        // it time to fall and settle.
        court.Ball.Gravity = true;

        court.StepSeconds(4f);

        var y = court.Ball.Transform.Position.Y;
        Assert.InRange(y, 0f, 0.5f);
        // CanSteal is the state BallOnFloor gives during an attack, so the landing must have
        // reached the rules as well as stopped the ball.
        Assert.Equal(EBallState.CanSteal, court.Game.ballState);
    }
}
