using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class PassingRulesTests
{
    /// <summary>
    /// The rows stand on both sides of each limit, and the limits are inclusive: marking 2 gives
    /// Pass5 at 2.5 but Pass0 at 2.51, and marking 1 gives Pass1 at 4 but Pass0 at 4.01. The coin
    /// matters too: marking 2 gives Pass1 at 12 with coin 1, but Pass2 at 8 with coin 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, 1, ESkillSituation.Pass5)]
    [InlineData(2.51f, 1, 1, ESkillSituation.Pass1)]
    [InlineData(2.51f, 2, 1, ESkillSituation.Pass0)]
    [InlineData(4f, 1, 1, ESkillSituation.Pass1)]
    [InlineData(4.01f, 1, 1, ESkillSituation.Pass0)]
    [InlineData(4.01f, 2, 1, ESkillSituation.Pass1)]
    [InlineData(12f, 2, 1, ESkillSituation.Pass1)]
    [InlineData(12f, 0, 1, ESkillSituation.Pass0)]
    [InlineData(8f, 2, 0, ESkillSituation.Pass2)]
    [InlineData(12.01f, 0, 0, ESkillSituation.Pass1)]
    public void The_pass_kind_follows_the_distance_the_marking_and_the_coin(float distance, int marking, int coin, ESkillSituation expected) =>
        Assert.Equal(expected, GameController.PassSituation(distance, marking, coin));

    /// <summary>
    /// Both players stand on z = 3, so the value in x is their whole distance, and exactly 2 is
    /// still accepted.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(1.99f, false)]
    public void A_teammate_closer_than_two_metres_cannot_be_passed_to(float apart, bool accepted)
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        LiveCourt.Place(court.Self(1), 0f, 3f);
        LiveCourt.Place(court.Self(2), apart, 3f);
        court.Give(court.Self(1));

        Assert.Equal(accepted, court.Game.TryPass(court.Self(2)));
        Assert.Equal(accepted ? court.Self(2) : null, court.Game.Catcher);
    }

    [Fact]
    public void The_cool_down_after_a_caught_pass_stops_the_AI_but_not_the_button()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        LiveCourt.Place(court.Self(1), 0f, 3f);
        LiveCourt.Place(court.Self(2), 4f, 3f);
        court.Give(court.Self(1));
        court.Game.PassCD.StartAgain();

        // The refused call comes first, so an accepted pass cannot be the reason for the refusal.
        // The same target is then accepted once the third argument is true, which leaves the
        // running cool-down as the only obstacle.
        Assert.False(court.Game.TryPass(court.Self(2)));
        Assert.True(court.Game.TryPass(court.Self(2), false, true));
    }

    [Fact]
    public void Refusals_leave_no_catcher_behind()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        // Three different refusals follow: nobody owns the ball, the owner passes to himself, and
        // a pass is already in flight. Catcher is checked once at the end, after all of them.
        Assert.False(court.Game.TryPass(court.Self(2)));

        court.Give(court.Self(1));
        Assert.False(court.Game.TryPass(court.Self(1)));
        court.Game.isPassing = true;
        Assert.False(court.Game.TryPass(court.Self(2)));
        Assert.Null(court.Game.Catcher);
    }

    /// <summary>
    /// The receiver waits at (3, -4), so only the owner's side of z = 0 decides. He is about 6.7
    /// away from z = 2 and 3.6 from z = -2, so the two-metre rule refuses neither row.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(-2f, true)]
    public void The_button_refuses_a_pass_from_the_front_court_into_the_back_court_with_its_hint(float ownerZ, bool accepted)
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        LiveCourt.Place(court.Self(1), 0f, ownerZ);
        LiveCourt.Place(court.Self(2), 3f, -4f);
        court.Give(court.Self(1));

        Assert.Equal(accepted, court.Game.DoPass(court.Self(2).PlayerIndex));
        Assert.Equal(accepted ? 0 : GameController.BackCourtPassHint, court.Game.LastHint);
    }

    [Fact]
    public void A_shooter_in_the_air_passes_out_of_his_jump_shot_whatever_the_distance()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        var owner = court.Self(1);
        // The receiver is about 15 away, beyond every distance in the table above, yet the jump
        // shot still yields Pass4.
        LiveCourt.Place(court.Self(2), 14f, -6f);
        court.Give(owner);
        LiveCourt.Enter(owner, EPlayerState.Shoot0);
        owner.Transform.Position = new Vector3(0f, 0.5f, 0f);
        // Sent after the shooter has entered Shoot0 and been lifted off the floor, so the event
        // finds him in mid-shot.
        owner.AnimatorControl.AnimationEvent("AirPassMoment");

        Assert.True(court.Game.TryPass(court.Self(2), false, true));
        Assert.Equal(EPlayerState.Pass4, owner.ToDoState);
    }

    [Fact]
    public void A_catcher_who_is_falling_when_the_pass_arrives_lets_it_drop_loose()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        court.Give(court.Self(1));
        Assert.True(court.Game.TryPass(court.Self(2)));
        // The flight is not played out: the flag is set by hand, and the catcher falls only after
        // TryPass has accepted him on his feet.
        court.Game.isPassing = true;
        LiveCourt.Enter(court.Self(2), EPlayerState.Fall1);

        court.Game.SetEndPass();

        Assert.Null(court.Game.BallOwner);
        Assert.False(court.Game.isPassing);
        Assert.Equal(EPlayerState.Steal0, court.Ball.State);
        // A dropped pass must not leave the cool-down running.
        Assert.True(court.Game.PassCD.IsTimeUp);
    }

    [Fact]
    public void The_marking_is_decided_by_the_first_listed_opponent_within_reach()
    {
        var court = new LiveCourt();
        var target = court.Self(1);
        LiveCourt.Place(target, 0f, 0f);
        // Npc0 is listed first but stands farther off than Npc1. At 3.4 he alone gives 1 although
        // Npc1 is only 1 away, so the search does not look for the nearest. At 2.9 he gives 2, and
        // with everybody 9 or more away the result is 0.
        LiveCourt.Place(court.Npc(0), 3.4f, 0f);
        LiveCourt.Place(court.Npc(1), 1f, 0f);
        LiveCourt.Place(court.Npc(2), 0f, 10f);
        Assert.Equal(1, court.Game.getEnemyDis(target));

        LiveCourt.Place(court.Npc(0), 2.9f, 0f);
        Assert.Equal(2, court.Game.getEnemyDis(target));

        LiveCourt.Place(court.Npc(0), 9f, 0f);
        LiveCourt.Place(court.Npc(1), 0f, -9f);
        Assert.Equal(0, court.Game.getEnemyDis(target));
    }

    [Fact]
    public void The_near_teammate_search_skips_hidden_players_and_the_controlled_one_when_asked()
    {
        var court = new LiveCourt();
        var self = court.Self(1);
        LiveCourt.Place(self, 0f, 0f);
        LiveCourt.Place(court.Self(0), 1f, 0f);
        LiveCourt.Place(court.Self(2), 2f, 0f);

        Assert.Equal(court.Self(0), court.Game.tryFindNearPlayer(self, 5f, true));
        // The last argument leaves out Self0, the nearer man at 1, so the search goes on to Self2
        // at 2. Once he is hidden too, nobody is left and the result is null.
        Assert.Equal(court.Self(2), court.Game.tryFindNearPlayer(self, 5f, true, false, true));
        court.Self(2).SceneObject.SetActive(false);
        Assert.Null(court.Game.tryFindNearPlayer(self, 5f, true, false, true));
    }

    [Fact]
    public void A_runner_into_the_paint_goes_up_for_one_alley_oop_at_a_time_and_the_user_feeds_his_own()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.GamerAttack);
        var user = court.Self(0);
        user.IsGameJoysticker = true;
        LiveCourt.Place(user, 0f, 3f);
        court.Give(user);
        user.SetManually(0f);
        var runner = court.Self(1);
        runner.Attr.AlleyOopRate = 100f;

        Assert.True(court.Game.PlayerEnterPaint((int)ETeamKind.Self, runner.SceneObject));
        Assert.Equal(EPlayerState.Alleyoop, runner.ToDoState);
        Assert.Equal(runner.Index, court.Game.AlleyoopButton);
        // The launch throws nothing yet: it only stores the runner's index in AlleyoopButton, and
        // the user still has to make the pass.
        Assert.Null(court.Game.Catcher);
        Assert.Equal(1, court.Game.RecordOf(runner).AlleyoopLaunch);

        LiveCourt.Enter(runner);
        // With the same rate as the first runner, this one cannot be refused for his rate.
        court.Self(2).Attr.AlleyOopRate = 100f;
        Assert.False(court.Game.PlayerEnterPaint((int)ETeamKind.Self, court.Self(2).SceneObject));
    }
}
