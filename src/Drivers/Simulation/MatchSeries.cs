using System.Globalization;
using Courtside.App.Scenes;
using Courtside.Client.AI;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Drivers.Crawl;
using Courtside.Drivers.Scenes;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Timing;

namespace Courtside.Drivers.Simulation;

/// <summary>
/// Plays AI-against-AI matches of one stage one after the other on one court, each restarted from the last one's
/// end as a replay restarts it, on a short clock so that dead balls come near its end. It says which match froze
/// (both its clocks stood still, on the game's own time, for longer than any dead ball lasts while it ran) or went
/// wrong in play as <see cref="PlayWatch"/> sees it.
/// </summary>
public sealed class MatchSeries
{
    private readonly int mStage;
    private readonly string? mContentRoot;
    private readonly float mClockSeconds;
    private readonly float mMaxSeconds;

    /// <summary>Matches of the stage on a clock of the given seconds; a match still running after the longest time counts as not ended.</summary>
    public MatchSeries(int stage, string? contentRoot, float clockSeconds, float maxSeconds)
    {
        mStage = stage;
        mContentRoot = contentRoot;
        mClockSeconds = clockSeconds;
        mMaxSeconds = maxSeconds;
        TableLoading.KeepsUnquotedTexts = true;
    }

    /// <summary>Plays the matches from the seed; none when every one ended, else what the first that did not stood in.</summary>
    public string? Play(int seed, int matches)
    {
        var host = MatchSimulator.CourtHost(mContentRoot, mStage, seed);
        var world = host.World;
        try
        {
            if (!world.Scenes.LoadScene(TestStartScene.SceneName))
            {
                return "the court did not load";
            }
            var game = GameController.Get;
            foreach (var player in game.PlayerList)
            {
                foreach (var animator in player.SceneObject.GetComponentsInChildren<Animator>(includeInactive: true))
                {
                    animator.PosesOnlyBonesInUse = true;
                }
            }
            for (var match = 1; match <= matches; match++)
            {
                if (match > 1)
                {
                    // The replay's restart, then the display's start button.
                    game.Reset(false);
                    game.BeginPlay();
                    game.StartGame(true);
                }
                game.GameWinTime = mClockSeconds;
                if (PlayOut(host, game) is { } stood)
                {
                    return string.Format(CultureInfo.InvariantCulture, "match {0} {1}", match, stood);
                }
            }
            return null;
        }
        finally
        {
            host.Quit();
            World.ClearCurrent();
        }
    }

    /// <summary>Runs the match to its end show; none when it got there, else what it stood in.</summary>
    private string? PlayOut(HeadlessHost host, GameController game)
    {
        var watch = new MatchClockWatch(MatchClockWatch.DefaultLimitSeconds);
        var play = new PlayWatch();
        var frozen = false;
        string? fault = null;
        host.RunUntil(
            () =>
            {
                var reading = new MatchClockReading(game.IsStart && !game.IsFinish, false, game.GameWinTime, game.AttackTime);
                frozen = watch.Observe(Time.GameTime, reading);
                fault = play.Observe(game);
                return frozen || fault is not null || (game.GameRecord.Done && game.isEndShowScene);
            },
            (int)(mMaxSeconds / MatchSimulator.StepTime));
        if (!frozen && fault is null && game.GameRecord.Done)
        {
            return null;
        }
        var ball = CourtMgr.Get.RealBall;
        var players = string.Join(", ", game.PlayerList.Select(p => string.Format(
            CultureInfo.InvariantCulture, "{0} {1} ({2}) at ({3:0.0}, {4:0.0})", p.SceneObject.Name, p.CurrentState,
            p.GetComponent<PlayerAI>()?.State, p.Transform.Position.X, p.Transform.Position.Z)));
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0} at game clock {1:0.0} and shot clock {2:0.0}: situation {3}, match AI {4}, ball {5} held by {6} at ({7:0.0}, {8:0.0}, {9:0.0}); {10}",
            frozen ? "froze" : fault ?? "did not end", game.GameWinTime, game.AttackTime, game.Situation, AIController.Get.State, ball.State,
            game.BallOwner?.SceneObject.Name ?? "nobody", ball.Transform.Position.X, ball.Transform.Position.Y, ball.Transform.Position.Z,
            players);
    }
}
