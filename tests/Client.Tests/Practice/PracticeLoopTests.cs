/*
 * Runs the court for seconds or minutes and checks what its parts do together: a free ball is
 * fetched and returned, a failed pass ends, and the account is left alone. Tests set the ball or
 * the receiver by hand and then wait with `RunUntil`, whose limit turns a stalled loop into a
 * failure. `Script` plays the hero for the longer runs and returns a text log, which `Minute` uses
 * to compare seeds. `ReentryTests` covers the delay before a ball left free is fetched on a new
 * visit.
 */
using System.Numerics;
using System.Text;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Players;
using Courtside.Client.Practice;
using Newtonsoft.Json;

namespace Courtside.Client.Tests.Practice;

/// <summary>The practice court running headless: the fetch loop, a bouncing ball, a pass nobody catches, a visit that leaves the account alone, and a deterministic minute.</summary>
public sealed class PracticeLoopTests
{
    [Fact]
    public void A_bouncing_free_ball_keeps_its_fetcher_and_the_other_mercenary_stays_home()
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        court.Controller.SetBall(null);
        court.Ball.Transform.Position = new Vector3(6f, 4f, 8f);
        // Collects every AI seen as fetcher over the run, so a change of fetcher between bounces
        // shows up as a second entry.
        var fetchers = new HashSet<StadiumPlayerAI>();
        var touches = 0;
        // One frame per turn, for at most 3 seconds, and ending as soon as somebody owns the ball.
        for (var i = 0; i < 150 && court.Controller.BallOwner is null; i++)
        {
            court.Seconds(0.02f);
            if (StadiumAIController.Get.Fetcher is { } f)
            {
                fetchers.Add(f);
            }
            touches += court.Ball.Transform.Position.Y < 0.2f ? 1 : 0;
        }
        // Without a touch of the floor the ball never bounced, and the single fetcher below would
        // prove nothing about bouncing.
        Assert.True(touches > 0);
        Assert.Single(fetchers);
        var other = court.Players[1]!.GetComponent<StadiumPlayerAI>() == fetchers.Single() ? court.Players[2]! : court.Players[1]!;
        Assert.Equal(EStadiumPlayerAIState.None, other.GetComponent<StadiumPlayerAI>()!.State);
    }

    [Fact]
    public void A_fetched_ball_goes_to_the_hero_and_the_fetcher_goes_home()
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        court.Controller.SetBall(null);
        court.Ball.Transform.Position = new Vector3(1f, 2f, 6f);
        // Excluding the hero makes sure a mercenary picked the ball up, so the wait for the hero
        // below sees a real return.
        Assert.True(court.RunUntil(() => court.Controller.BallOwner is { } owner && owner != court.Hero, 10f));
        var fetcher = court.Controller.BallOwner!;
        Assert.True(court.RunUntil(() => court.Controller.BallOwner == court.Hero, 10f));
        var home = PracticeFixture.Spots[(int)fetcher.Postion];
        // Only X and Z are compared, so height plays no part in being home.
        Assert.True(court.RunUntil(() => Vector2.Distance(new(fetcher.Transform.Position.X, fetcher.Transform.Position.Z), new(home.X, home.Z)) < 0.5f, 10f));
        Assert.Equal(EStadiumPlayerAIState.None, fetcher.GetComponent<StadiumPlayerAI>()!.State);
    }

    [Fact]
    public void A_pass_without_a_receiver_ends_and_the_ball_falls_free()
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        court.Controller.mCatcher = null;
        // With no catcher `PassBall` returns false, but it still releases the ball: the passer is
        // cleared and gravity is on, which lets the fetch begin.
        Assert.False(court.Controller.PassBall(StadiumController.ParabolaKind));
        Assert.Null(court.Controller.Passer);
        Assert.True(court.Ball.Gravity);
        Assert.True(court.RunUntil(() => court.Controller.BallOwner is not null, 15f), "the free ball is fetched");
    }

    [Fact]
    public void An_uncaught_lob_ends_its_pass_so_the_ball_is_fetched()
    {
        using var court = new PracticeFixture();
        court.Seconds(0.5f);
        var receiver = court.Players[2]!;
        court.Controller.mCatcher = receiver;
        receiver.isCanCatchBall = false;
        // Moved away and unable to catch, the receiver cannot end the pass himself, so it has to
        // end without a catch.
        receiver.Transform.Position = new Vector3(-9f, 0f, 12f);
        court.Controller.PassBall(StadiumController.ParabolaKind);
        Assert.True(court.RunUntil(() => court.Controller.Passer is null, 5f));
        Assert.Null(court.Controller.mCatcher);
        // Catching is allowed again so that this mercenary, too, can take the ball in the fetch.
        receiver.isCanCatchBall = true;
        Assert.True(court.RunUntil(() => court.Controller.BallOwner is not null, 15f));
    }

    [Fact]
    public void A_scripted_visit_leaves_the_account_record_as_it_was()
    {
        using var court = new PracticeFixture(hero: SkillRows.HeroWithActiveSkill);
        // The account is serialised before any frame runs, and the same text is expected after a
        // skill, ten seconds of play and a reset.
        var before = JsonConvert.SerializeObject(GameData.Team.Copy());
        court.Seconds(0.5f);
        court.Hero.ReviveAnger(court.Hero.TotalMaxAnger);
        var skill = court.Hero.Data.ActiveSkills![0];
        Assert.True(court.Controller.DoSkill(court.Hero, skill));
        // The court's player has one use left while the account's still shows 2 at the end, so the
        // skill was spent on a separate record.
        Assert.Equal(1, court.Hero.Data.ActiveSkills[0].UseCount);
        Script(court, 10f);
        court.Controller.AdjustState();
        court.Seconds(2f);

        Assert.Equal(before, JsonConvert.SerializeObject(GameData.Team.Copy()));
        Assert.Equal(2, GameData.Team.Player.ActiveSkills![0].UseCount);
    }

    [Fact]
    public void A_minute_of_scripted_practice_repeats_itself_from_its_seed()
    {
        var first = Minute(11);
        var again = Minute(11);
        // A different seed has to give a different log; otherwise the equality of the first two
        // could come from a log that ignores the seed.
        var other = Minute(12);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    private static string Minute(int seed)
    {
        using var court = new PracticeFixture(seed: seed);
        return Script(court, 60f);
    }

    /// <summary>The hero shoots whenever he dribbles and passes to a mercenary every third time; a line of the court every second.</summary>
    private static string Script(PracticeFixture court, float seconds)
    {
        var log = new StringBuilder();
        var turn = 0;
        for (var step = 0; step < (int)(seconds / PracticeFixture.StepTime); step++)
        {
            // He acts at most every 25 frames, or half a second, and only with the ball in hand in
            // one of the two states.
            if (step % 25 == 0 && court.Controller.BallOwner == court.Hero && court.Hero.CurrentState is EPlayerState.Dribble0 or EPlayerState.HoldBall)
            {
                if (turn++ % 3 == 2)
                {
                    // `turn` has already been raised here, so the receiver alternates: the third
                    // action sees 3 and passes to player 2, the sixth sees 6 and passes to player
                    // 1.
                    court.Controller.DoPass(1 + (turn % 2));
                }
                else
                {
                    court.Controller.OnShoot(true);
                }
            }
            court.Host.RunFrame();
            if (step % 50 == 0)
            {
                // Fixed decimals and the invariant culture keep the text the same on machines with
                // other regional settings.
                log.Append(court.Ball.Transform.Position.ToString("F3", System.Globalization.CultureInfo.InvariantCulture)).Append(' ')
                    .Append(court.Controller.BallOwner?.SceneObject.Name).Append(' ').Append(court.Controller.basketSituation).Append(' ');
                foreach (var p in court.Players)
                {
                    log.Append(p!.CurrentState).Append(p.Transform.Position.ToString("F3", System.Globalization.CultureInfo.InvariantCulture)).Append(' ');
                }
                log.AppendLine();
            }
        }
        return log.ToString();
    }
}

/// <summary>Coming back to the practice court.</summary>
public sealed class ReentryTests
{
    [Fact]
    public void A_ball_left_lying_free_calls_the_fetch_a_second_into_the_next_visit()
    {
        // Only the hero is loaded, so there is no mercenary to fetch the ball and it is still free
        // after two seconds.
        using var court = new PracticeFixture([0]);
        court.Seconds(0.5f);
        court.Controller.SetBall(null);
        court.Ball.Transform.Position = new Vector3(5f, 0.5f, 5f);
        court.Seconds(2f);
        Assert.Null(court.Controller.BallOwner);
        StadiumAIController.Get.ChangeState(EStadiumGameSituation.None);

        court.Controller.AdjustState();
        // 0.9 seconds is 45 frames, just short of the one-second delay; the 10 frames that follow
        // pass it.
        court.Seconds(0.9f);
        Assert.Equal(EStadiumGameSituation.None, StadiumAIController.Get.Situation);
        court.Seconds(0.2f);

        Assert.Equal(EStadiumGameSituation.Practice, StadiumAIController.Get.Situation);
    }
}
