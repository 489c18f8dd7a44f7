/*
 * Covers the path a ball takes through the hoop once a shot arrives: where each clip starts, which
 * events it raises, and how net, effect, score and rebound react. Court builds the scene, Clip and
 * Net fetch the parts under test, and Shoot sends a ball along a chosen path while stepping
 * frames. The clip tests read data only; the others let the host run and look at the scene.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class HoopPathTests
{
    private const float ShotAngle = 55f;
    private const float FlightSeconds = 4f;
    /// <summary>
    /// The net is looked at 0.1 seconds after a start, while it moves, and again 2 seconds later,
    /// when it must be still.
    /// </summary>
    private const float NetMoment = 0.1f;
    private const float NetSettled = 2f;
    private const string Effect = "BallTouchWall";
    private const int EffectQuality = 2;

    /// <summary>
    /// Takes the names from the court itself, so a clip added to the standard list is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Paths()
    {
        var data = new TheoryData<string>();
        foreach (var name in CourtMgr.StandardClipNames())
        {
            data.Add(name);
        }
        return data;
    }

    private static MatchFixture Court()
    {
        var court = new MatchFixture();
        // The setting is static and is written before the scene is built, so the effect tests do
        // not depend on a value left by another test.
        GameData.Setting.Quality = EffectQuality;
        Assert.True(court.Court.InitCourtScene(1));
        return court;
    }

    private static AnimationClip Clip(MatchFixture court, string name)
    {
        var animator = court.Court.BasketHoopAnimator[0]!.GetComponent<Animator>()!;
        // Single throws when the name is missing or appears twice, so a broken clip list fails
        // here.
        return animator.RuntimeAnimatorController!.AnimationClips.Single(c => c.Name == name);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_path_starts_inside_the_entry_volume_and_raises_the_steps_of_its_outcome(string name)
    {
        var court = Court();
        Assert.Contains(name, court.Court.BasketHoopAnimator[0]!.ClipNames);
        var arrival = court.Court.BasketHoopAnimator[0]!.ArrivalPoint(name)!.Value;
        var entry = court.Court.BasketEntra[0, ScoreTrigger.Entry]!;
        // A box reaches half its size to either side of its middle, so a height of 1 allows an
        // offset of at most 0.5 up or down.
        var half = entry.GetComponent<Engine.Physics.BoxCollider>()!.Size / 2f;
        var offset = arrival - entry.Transform.Position;
        Assert.True(MathF.Abs(offset.X) <= half.X && MathF.Abs(offset.Y) <= half.Y && MathF.Abs(offset.Z) <= half.Z, $"{name} arrives at {offset} from the entry volume");

        // Clips can also carry events for other functions such as PlayEffect; only the outcome
        // steps count here.
        var steps = Clip(court, name).Events.Where(e => e.FunctionName == nameof(BasketAnimation.AnimationEvent)).ToList();
        HoopActionTimeline.TryNumber(name, out var number);
        var net = steps.Single(e => e.StringParameter == HoopActionTimeline.NetEvent);
        var last = steps[^1];
        // A made path sends 0 with its net event, a missed one its own number: BasketballAction_3
        // gives 0, BasketballAction_102 gives 102. Each kind must close with its own end event,
        // and a made path may never raise the end of a miss, nor the reverse.
        if (number < HoopActionTimeline.FirstMissing)
        {
            Assert.Equal(0, net.IntParameter);
            Assert.Equal(HoopActionTimeline.ScoreEndEvent, last.StringParameter);
            Assert.DoesNotContain(steps, e => e.StringParameter == HoopActionTimeline.MissEndEvent);
        }
        else
        {
            Assert.Equal(number, net.IntParameter);
            Assert.Equal(HoopActionTimeline.MissEndEvent, last.StringParameter);
            Assert.Contains(steps, e => e.StringParameter == HoopActionTimeline.MissShotEvent);
            Assert.DoesNotContain(steps, e => e.StringParameter == HoopActionTimeline.ScoreEndEvent);
        }
        // The net event has to come first, since the end event closes the path.
        Assert.True(net.Time < last.Time);
    }

    [Fact]
    public void Hoop_B_plays_the_paths_turned_round_and_its_made_shot_counts_for_the_Npc_side()
    {
        var court = Court();
        const string path = "BasketballAction_9";
        var a = court.Court.BasketHoopAnimator[0]!.ArrivalPoint(path)!.Value;
        var b = court.Court.BasketHoopAnimator[1]!.ArrivalPoint(path)!.Value;
        // Half a turn about the vertical axis flips X and Z and leaves the height alone.
        Assert.Equal(-a.X, b.X, 3);
        Assert.Equal(a.Y, b.Y, 3);
        Assert.Equal(-a.Z, b.Z, 3);

        court.Game.BeginPlay();
        court.Game.ChangeSituation(EGameSituation.NPCAttack);
        Shoot(court, court.Npc0, EBasketSituation.Score, path, new Vector3(-0.5f, 2f, -7f));
        Assert.Equal(2, court.Game.Score.Scores[1]);
        // With the path finished, the hoop must have let go of the ball, so it has no parent.
        Assert.Null(court.Court.RealBall.Parent);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 105)]
    [InlineData(1, 112)]
    public void The_net_of_the_side_moves_when_the_hoop_plays_it_and_settles_again(int side, int index)
    {
        var court = Court();
        var net = Net(court, side);
        // Started directly on the hoop without a shot, so the net's movement comes from the clip
        // number alone.
        court.Court.PlayShoot(side, index);
        court.StepSeconds(NetMoment);
        Assert.False(IsAtRest(net), "the net moves");
        court.StepSeconds(NetSettled);
        Assert.True(IsAtRest(net));
    }

    [Fact]
    public void A_dunk_pulls_the_net_of_its_basket_down()
    {
        var court = Court();
        var net = Net(court, 1);
        court.Court.PlayDunk(1, 3);
        court.StepSeconds(NetMoment);
        // A net at rest has scale 1, so more than 1.3 means it is clearly stretched. The other
        // side is checked too, to show that only the dunked basket reacts.
        Assert.True(net.LocalScale.Y > 1.3f);
        Assert.True(IsAtRest(Net(court, 0)));
    }

    [Fact]
    public void A_missed_path_plays_its_effect_and_sways_the_net_on_the_way_to_the_rebound()
    {
        var court = Court();
        court.Game.BeginPlay();
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        var net = Net(court, 0);
        var swayed = false;
        var effect = false;
        var reboundable = false;
        // Sway, effect and rebound state pass before the flight time is over, so they are gathered
        // with |= after each frame. A single check at the end could miss them.
        Shoot(court, court.Self0, EBasketSituation.NoScore, "BasketballAction_102", new Vector3(0.5f, 2f, 7f), () =>
        {
            swayed |= !IsAtRest(net);
            effect |= SceneObject.Find(Effect) is not null;
            // Once the ball lands it is a free ball to steal again, so the rebound window is caught on the way down.
            reboundable |= court.Game.ballState == EBallState.CanRebound;
        });
        Assert.True(swayed);
        Assert.True(effect);
        Assert.True(reboundable);
    }

    [Fact]
    public void A_basket_effect_event_reaches_the_court_and_one_without_a_name_plays_nothing()
    {
        var court = Court();
        // The nameless event has to go first: once the effect exists, the search by name would
        // find it and the null check would mean nothing.
        court.Court.basketActionAnimation[0]!.PlayEffect(new AnimationEvent { FunctionName = nameof(BasketAnimation.PlayEffect) });
        Assert.Null(SceneObject.Find(Effect));
        court.Court.basketActionAnimation[0]!.PlayEffect(new AnimationEvent { FunctionName = nameof(BasketAnimation.PlayEffect), StringParameter = Effect });
        Assert.NotNull(SceneObject.Find(Effect));
    }

    private static Transform Net(MatchFixture court, int side) => court.Court.pveBasketAy[side]!.Transform.Find(BasketTemplate.NetName)!;

    /// <summary>
    /// The dot product of two rotations is the cosine of half the angle between them, so 0.99999
    /// lets the net be turned by about half a degree. The scale may be off by a thousandth.
    /// </summary>
    private static bool IsAtRest(Transform net) =>
        Vector3.Distance(net.LocalScale, Vector3.One) < 1e-3f && Quaternion.Dot(net.LocalRotation, Quaternion.Identity) > 0.99999f;

    /// <summary>
    /// Sets by hand what play would have decided (outcome, distance, shooter and path) before
    /// releasing the ball, because the flight and the hoop work from these values. The given path
    /// replaces a random draw. It then runs four seconds of frames, calling eachStep after each
    /// one.
    /// </summary>
    private static void Shoot(MatchFixture court, PlayerBehaviour shooter, EBasketSituation outcome, string path, Vector3 from, Action? eachStep = null)
    {
        court.Game.BasketSituation = outcome;
        court.Game.ShootDistance = 6f;
        court.Game.Shooter = shooter;
        court.Court.isBallOffensive = true;
        court.Court.ResetBasketEntra();
        court.Court.BasketAnimationName = path;
        court.Court.RealBall.Transform.Position = from;
        court.Court.RealBallShoot(shooter, ShotAngle, outcome);
        for (var t = 0f; t < FlightSeconds; t += MatchFixture.StepTime)
        {
            court.Host.RunFrame();
            eachStep?.Invoke();
        }
    }
}
