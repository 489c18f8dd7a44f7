/*
 * Checks the actions a player AI draws from and the ActionRandomizer that draws them. An action
 * reports whether it is valid, how much it weighs and whether it is done; the randomizer keeps its
 * current action until that is done, then draws among the valid ones with weight. The tests place
 * players on the fixture's court and call the actions directly, with the AI components left
 * disabled. Game time moves only through StepSeconds, so cool-downs and idle times stand still
 * between other calls. CountingAction is an action whose answers a test can set.
 */
using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Players;
using Xunit;
using static Courtside.Client.Tests.AIPlayer.PlayerAIFixture;

namespace Courtside.Client.Tests.AIPlayer;

public class WeightedActionTests
{
    private readonly PlayerAIFixture court = new();

    /// <summary>
    /// The cases pin the edges: 10.5 still allows the two-pointer, 10.6 and 10.69 allow neither
    /// shot, 10.7 to 12.6 allow the three-pointer, and 12.7 is too far for both.
    /// </summary>
    [Theory]
    [InlineData(10.5f, true, false)]
    [InlineData(10.6f, false, false)]
    [InlineData(10.69f, false, false)]
    [InlineData(10.7f, false, true)]
    [InlineData(12.6f, false, true)]
    [InlineData(12.7f, false, false)]
    [InlineData(2f, true, false)]
    public void Shot_actions_are_valid_by_the_distance_to_the_basket(float distance, bool two, bool three)
    {
        court.Scatter();
        var holder = court.Player(0);
        // The basket attacked by the Self side is at z = 13, so a distance of 10.5 puts the holder
        // at z = 2.5.
        Place(holder, 0f, 13f - distance);
        court.GiveBall(holder);

        Assert.Equal(two, new Shoot2Action(court.AI(0), holder).IsValid());
        Assert.Equal(three, new Shoot3Action(court.AI(0), holder).IsValid());
    }

    /// <summary>
    /// For index 0 and AttackShoot2 the weights are 50 + 22.5 + 2000 = 2072.5 for two points and 50
    /// + 15 = 65 for three. Index 3 is on the Npc side, so the same tactic adds nothing there.
    /// </summary>
    [Theory]
    [InlineData(0, ETacticalAuto.AttackShoot3, 0f, 2000f)]
    [InlineData(0, ETacticalAuto.AttackShoot2, 2000f, 0f)]
    [InlineData(0, ETacticalAuto.AttackNormal, 0f, 0f)]
    [InlineData(3, ETacticalAuto.AttackShoot3, 0f, 0f)]
    [InlineData(3, ETacticalAuto.AttackShoot2, 0f, 0f)]
    public void The_strategy_bonus_goes_to_the_local_side_only(int listIndex, ETacticalAuto tactic, float bonus2, float bonus3)
    {
        AIController.Get.PlayerAttackTactical = tactic;
        var ai = court.AI(listIndex);
        var rates = ai.Player!.Attr;
        // The fixture's players have no derived rates, so the test sets them to get sums it can
        // predict.
        rates.ShootingRate = 50f;
        rates.PointRate2 = 22.5f;
        rates.PointRate3 = 15f;

        Assert.Equal(rates.ShootingRate + rates.PointRate2 + bonus2, new Shoot2Action(ai, ai.Player!).Probability);
        Assert.Equal(rates.ShootingRate + rates.PointRate3 + bonus3, new Shoot3Action(ai, ai.Player!).Probability);
    }

    [Fact]
    public void An_idle_action_holds_its_list_for_half_a_second_to_a_second_and_a_half_even_when_invalid()
    {
        var player = court.Player(1);
        var list = new ActionRandomizer();
        var idle = new IdleAction(court.AI(1), player, EPlayerState.Idle);
        list.Add(idle);

        list.Do();
        Assert.Same(idle, list.CurrentAction);
        var chosenAt = Now;
        var other = new CountingAction(court.AI(1), player);
        // Clearing the list does not release the current action. The replacement can run only when
        // the idle time is over, and that moment is what the loop measures.
        list.Clear();
        list.Add(other);
        var released = float.NaN;
        // 100 steps of 0.02 cover two seconds, more than the longest idle. If nothing is released
        // the value stays NaN, which the range check rejects.
        for (var i = 0; i < 100 && float.IsNaN(released); i++)
        {
            court.StepSeconds(0.02f);
            list.Do();
            if (other.Done > 0)
            {
                released = Now - chosenAt;
            }
        }

        // The upper bound allows one step of 0.02 beyond 1.5, since the release is noticed only at
        // the next tick.
        Assert.InRange(released, 0.5f, 1.52f);
    }

    [Fact]
    public void The_randomizer_performs_nothing_without_a_valid_weighted_action_and_draws_again_next_tick()
    {
        var player = court.Player(1);
        var list = new ActionRandomizer();
        // One action is valid but weightless, the other weighted but invalid, so each is ruled out
        // by a different test and nothing is left to draw.
        var zero = new CountingAction(court.AI(1), player) { Weight = 0f };
        var invalid = new CountingAction(court.AI(1), player) { Valid = false };
        list.Add(zero);
        list.Add(invalid);

        list.Do();
        Assert.IsType<NullAction>(list.CurrentAction);
        Assert.Equal(0, zero.Done + invalid.Done);

        // The null action must count as finished, or it would hold the list and this newly valid
        // action would not be drawn.
        invalid.Valid = true;
        list.Do();
        Assert.Same(invalid, list.CurrentAction);
        Assert.Equal(1, invalid.Done);
    }

    [Fact]
    public void A_current_action_that_is_not_done_is_neither_tested_nor_performed_again()
    {
        var player = court.Player(1);
        var list = new ActionRandomizer();
        var busy = new CountingAction(court.AI(1), player) { Finished = false };
        list.Add(busy);

        list.Do();
        // If the randomizer asked the busy action again, Tested would rise above 1 and this answer
        // would drop it.
        busy.Valid = false;
        list.Do();
        list.Do();

        Assert.Equal(1, busy.Done);
        Assert.Equal(1, busy.Tested);
    }

    /// <summary>
    /// A stage time of 0 means no clock, so the remaining time is ignored even at -7. With a
    /// 300-second clock exactly 3 seconds still allows a pass and 2.9 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, true)]
    [InlineData(0, -7f, true)]
    [InlineData(300, 3f, true)]
    [InlineData(300, 2.9f, false)]
    [InlineData(300, 0f, false)]
    public void Passes_are_refused_in_the_last_three_seconds_of_a_clock_only(int stageSeconds, float remaining, bool valid)
    {
        var holder = court.Player(0);
        court.GiveBall(holder);
        court.Clock(stageSeconds, remaining);

        Assert.Equal(valid, new PassAction(court.AI(0), holder).IsValid());
    }

    [Fact]
    public void Passes_wait_for_the_pass_cool_down_and_restart_it()
    {
        court.Scatter();
        var holder = court.Player(0);
        Place(holder, 0f, 5f);
        Place(court.Player(1), -4f, 8f);
        Place(court.Player(2), 4f, 8f);
        court.GiveBall(holder);
        var pass = new PassAction(court.AI(0), holder);

        Assert.True(pass.IsValid());
        pass.Do();

        Assert.Equal(1, holder.GameRecord.Pass);
        // This cool-down belongs to the game and not to the holder, unlike the push cool-down,
        // which is kept per player.
        Assert.False(court.Game.PassCD.IsTimeUp);
        Assert.False(pass.IsValid());
    }

    [Fact]
    public void No_pass_goes_from_the_front_court_back_to_a_mate_in_the_back_court()
    {
        court.Scatter();
        var holder = court.Player(0);
        // The holder is past the half line at z = 0 and both mates are behind it at z = -6. Do is
        // called without asking IsValid, so the refusal has to come from Do finding no receiver.
        Place(holder, 0f, 5f);
        Place(court.Player(1), -4f, -6f);
        Place(court.Player(2), 4f, -6f);
        court.GiveBall(holder);

        new PassAction(court.AI(0), holder).Do();

        Assert.Equal(0, holder.GameRecord.Pass);
        Assert.Null(court.Game.Catcher);
    }

    [Fact]
    public void A_push_needs_an_idle_opponent_within_three_metres_and_restarts_the_push_cool_down()
    {
        court.Scatter();
        var pusher = court.Player(1);
        Place(pusher, 0f, 5f);
        var opponent = court.Player(4);
        // The opponent is 2.5 m away, inside the reach of 3, so the state set below is all that
        // changes the answer. The others are scattered out of range.
        Place(opponent, 0f, 7.5f);
        Enter(opponent, EPlayerState.Run0);
        var push = new PushAction(court.AI(1), pusher);

        Assert.False(push.IsValid());
        Enter(opponent, EPlayerState.Idle);
        Assert.True(push.IsValid());
        push.Do();

        Assert.Equal(1, pusher.GameRecord.PushLaunch);
        Assert.False(pusher.PushCD.IsTimeUp);
        Assert.False(push.IsValid());
    }

    [Fact]
    public void A_fake_shot_needs_a_defender_between_the_holder_and_the_basket()
    {
        court.Scatter();
        var holder = court.Player(0);
        Place(holder, 0f, 4f);
        court.GiveBall(holder);
        var fake = new FakeShootAction(court.AI(0), holder);
        var defender = court.Player(3);

        // Both spots are about 2 m from the holder, 2.0 here and 2.06 at (1, 5.8). Only the second
        // lies toward the basket at z = 13, so direction decides and not distance.
        Place(defender, 0f, 2f);
        Assert.False(fake.IsValid());
        Place(defender, 1f, 5.8f);
        Assert.True(fake.IsValid());
    }

    /// <summary>
    /// Weight, validity and completion are set by the test, while the counters tell how often the
    /// randomizer asked and performed the action. By default it can be drawn and finishes at once.
    /// </summary>
    private sealed class CountingAction : PlayerAIAction
    {
        public CountingAction(PlayerAI ai, PlayerBehaviour player)
            : base(ai, player)
        {
        }

        public float Weight { get; set; } = 10f;

        public bool Valid { get; set; } = true;

        public bool Finished { get; set; } = true;

        public int Done { get; private set; }

        public int Tested { get; private set; }

        public override float Probability => Weight;

        public override bool IsDone => Finished;

        public override bool IsValid()
        {
            // Counting here lets a test prove that validity was not even asked, which the result
            // alone could not show.
            Tested++;
            return Valid;
        }

        public override void Do() => Done++;
    }
}
