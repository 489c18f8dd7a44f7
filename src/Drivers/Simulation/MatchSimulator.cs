using System.Globalization;
using System.Runtime.ExceptionServices;
using Courtside.App.Scenes;
using Courtside.Drivers.Scenes;
using Courtside.Client.Data.Account;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Timing;

namespace Courtside.Drivers.Simulation;

/// <summary>
/// Plays whole AI-against-AI matches of one stage headless at full speed, each in a fresh world seeded from the run's
/// seed, and writes one match record per line as JSON, then a summary line.
/// </summary>
public sealed class MatchSimulator
{
    /// <summary>The game seconds of one frame: one physics step.</summary>
    public const float StepTime = 0.02f;

    /// <summary>A match still running after this many game seconds is given up and reported unfinished.</summary>
    public const float MaxMatchSeconds = 3600f;

    /// <summary>The shortest frame a caller's frame times may give, for the longest match's count of frames.</summary>
    public const float ShortestFrame = 0.005f;

    private static readonly DateTime SimulatedStart = DateTime.UnixEpoch;

    private readonly int mStage;
    private readonly string? mContentRoot;
    private readonly float? mClockSeconds;
    private readonly float mMaxSeconds;

    /// <summary>
    /// Matches of the stage. A clock given here replaces the stage's game clock, and a match still running after
    /// the longest time is given up (short matches for tests).
    /// </summary>
    public MatchSimulator(int stage, string? contentRoot, float? clockSeconds = null, float maxSeconds = MaxMatchSeconds)
    {
        mStage = stage;
        mContentRoot = contentRoot;
        mClockSeconds = clockSeconds;
        mMaxSeconds = maxSeconds;
        // Every match's world reads the same data files again.
        TableLoading.KeepsUnquotedTexts = true;
    }

    /// <summary>
    /// The real seconds of each frame, when the match is to be played as the window plays it: in whole steps of game
    /// time however long the frames are. None plays one step a frame.
    /// </summary>
    public Func<float>? FrameTimes { get; init; }

    /// <summary>Plays one match from the seed; the record's times are game times from a fixed start, so a seed always gives the same record.</summary>
    public TGameRecord Play(int seed) => Play(seed, null);

    /// <summary>A headless host whose world will open the stage's simulated court from the seed.</summary>
    public static HeadlessHost CourtHost(string? contentRoot, int stage, int seed)
    {
        var host = new HeadlessHost(null, StepTime);
        var world = host.World;
        world.ThrowHookExceptions = false;
        world.Resources.ContentRoot = contentRoot;
        AppScenes.RegisterAll(world.Scenes, DeveloperScenes.All());
        world.Settings.SetInt(TestStartScene.StageSetting, stage);
        world.Settings.SetInt(TestStartScene.SimulateSetting, 1);
        world.Settings.SetInt(TestStartScene.DeveloperSetting, 0);
        world.Settings.SetString(TestStartScene.ModeSetting, string.Empty);
        world.Settings.SetInt(TestStartScene.SeedSetting, seed);
        return host;
    }

    /// <summary>Plays one match from the seed, the tally watching every frame of it when one is given; no world stays current after.</summary>
    public TGameRecord Play(int seed, MatchTally? tally)
    {
        var host = CourtHost(mContentRoot, mStage, seed);
        host.Steps = FrameTimes is null ? null : new FixedStepLoop();
        var world = host.World;
        if (!world.Scenes.LoadScene(TestStartScene.SceneName))
        {
            return default;
        }
        var game = GameController.Get;
        foreach (var player in game.PlayerList)
        {
            foreach (var animator in player.SceneObject.GetComponentsInChildren<Animator>(includeInactive: true))
            {
                animator.PosesOnlyBonesInUse = true;
            }
        }
        if (mClockSeconds is { } clock)
        {
            game.GameWinTime = clock;
        }
        var start = Time.GameTime;
        // The record is complete once the end show has lined the players up, a moment after the match ended.
        host.RunUntil(
            () =>
            {
                tally?.Observe(game);
                host.FrameTime = FrameTimes?.Invoke() ?? StepTime;
                return game.GameRecord.Done && game.isEndShowScene;
            },
            (int)(mMaxSeconds / (FrameTimes is null ? StepTime : ShortestFrame)));
        var record = game.GameRecord;
        var seconds = Time.GameTime - start;
        host.Quit();
        // A world left current on a pool thread would live on, with all its content, until that thread played again.
        World.ClearCurrent();
        record.Start = SimulatedStart;
        record.End = SimulatedStart.AddSeconds(seconds);
        record.GamePlayTime = (int)seconds;
        var players = record.PlayerRecords ?? Array.Empty<TGamePlayerRecord>();
        for (var i = 0; i < players.Length; i++)
        {
            players[i].GamePlayTime = record.GamePlayTime;
        }
        return record;
    }

    /// <summary>
    /// Plays the matches side by side, one world per core, each core taking the next seed as soon as its match ends,
    /// and writes their records in seed order as they come in, then the summary. Each match runs in a world of its
    /// own, so it plays as it would alone.
    /// </summary>
    public void Run(int firstSeed, int matches, TextWriter output)
    {
        var summary = new SimulationSummary();
        var finished = new Dictionary<int, (TGameRecord Record, MatchTally Tally)>();
        var gate = new object();
        var next = -1;
        var written = 0;
        ExceptionDispatchInfo? failure = null;
        void Work()
        {
            try
            {
                PlayNext();
            }
            catch (Exception e)
            {
                // Stops the other cores at their next match and reaches the caller as if the match ran on its thread.
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(e), null);
                Interlocked.Exchange(ref next, matches);
            }
        }
        void PlayNext()
        {
            for (var i = Interlocked.Increment(ref next); i < matches; i = Interlocked.Increment(ref next))
            {
                var tally = new MatchTally();
                var record = Play(unchecked(firstSeed + i), tally);
                lock (gate)
                {
                    finished[i] = (record, tally);
                    while (finished.Remove(written, out var done))
                    {
                        output.WriteLine(JsonConvertWrapper.SerializeObject(done.Record));
                        summary.Add(unchecked(firstSeed + written), done.Record, done.Tally);
                        written++;
                    }
                }
            }
        }
        var workers = new Thread[Math.Max(1, Math.Min(matches, Environment.ProcessorCount))];
        for (var w = 0; w < workers.Length; w++)
        {
            workers[w] = new Thread(Work) { IsBackground = true, Name = "match simulation " + w };
            workers[w].Start();
        }
        foreach (var worker in workers)
        {
            worker.Join();
        }
        failure?.Throw();
        output.WriteLine(summary.Line(mStage, firstSeed, matches));
    }

    private sealed class SimulationSummary
    {
        private int mDone;
        private int mBothScored;
        private int mSelfWins;
        private long mSelfPoints;
        private long mNpcPoints;
        private long mSeconds;
        private long mShots;
        private long mMade;
        private long mPasses;
        private long mSteals;
        private long mBlocks;
        private long mRebounds;
        private long mPushes;
        private long mTurnovers;
        private long mPossessions;
        private long mStuck;
        private float mLongestState;
        private readonly long[] mViolations = new long[2];
        private readonly long[] mActiveUses = new long[2];
        private readonly long[] mPassiveFires = new long[2];
        private readonly List<int> mUnfinished = new();
        private readonly List<string> mStuckSeeds = new();
        private readonly long[] mBandShots = new long[MatchTally.DistanceBands.Length + 1];
        private readonly long[] mBandMade = new long[MatchTally.DistanceBands.Length + 1];

        public void Add(int seed, TGameRecord record, MatchTally tally)
        {
            if (!record.Done)
            {
                mUnfinished.Add(seed);
            }
            mPossessions += tally.Possessions;
            mStuck += tally.StuckPlayers;
            foreach (var state in tally.StuckStates)
            {
                mStuckSeeds.Add(string.Format(CultureInfo.InvariantCulture, "{0} in seed {1}", state, seed));
            }
            mLongestState = MathF.Max(mLongestState, tally.LongestState);
            for (var i = 0; i < mViolations.Length; i++)
            {
                mViolations[i] += tally.Violations[i];
                mTurnovers += tally.Violations[i];
                mActiveUses[i] += tally.ActiveUses[i];
                mPassiveFires[i] += tally.PassiveFires[i];
            }
            for (var i = 0; i < mBandShots.Length; i++)
            {
                mBandShots[i] += tally.Shots[i];
                mBandMade[i] += tally.Made[i];
            }
            foreach (var player in record.PlayerRecords ?? Array.Empty<TGamePlayerRecord>())
            {
                mPushes += player.Push;
                mTurnovers += player.Steal + player.Intercept;
                mShots += player.FG + player.FG3;
                mMade += player.FGIn + player.FG3In;
                mPasses += player.Pass;
                mSteals += player.Steal;
                mBlocks += player.Block;
                mRebounds += player.Rebound;
            }
            if (record.Done)
            {
                mDone++;
            }
            if (record.Score1 > 0 && record.Score2 > 0)
            {
                mBothScored++;
            }
            if (record.Score1 > record.Score2)
            {
                mSelfWins++;
            }
            mSelfPoints += record.Score1;
            mNpcPoints += record.Score2;
            mSeconds += record.GamePlayTime;
        }

        public string Line(int stage, int firstSeed, int matches)
        {
            double PerMatch(long total) => total / (double)matches;
            return string.Format(
                CultureInfo.InvariantCulture,
                "simulated {0} matches of stage {1} from seed {2}: {3} ended, both sides scored in {4}, Self won {5}, "
                + "average score {6:0.0} to {7:0.0}, average length {8:0} s; per match {9:0.0} shots ({10:0.0} made), "
                + "{11:0.0} passes, {12:0.0} steals, {13:0.0} blocks, {14:0.0} rebounds",
                matches, stage, firstSeed, mDone, mBothScored, mSelfWins, PerMatch(mSelfPoints), PerMatch(mNpcPoints),
                PerMatch(mSeconds), PerMatch(mShots), PerMatch(mMade), PerMatch(mPasses), PerMatch(mSteals),
                PerMatch(mBlocks), PerMatch(mRebounds)) + Details(matches) + Unfinished();
        }

        /// <summary>The seeds of the matches given up, so a match that cannot end can be played again alone.</summary>
        private string Unfinished() =>
            mUnfinished.Count == 0 ? string.Empty : "; given up unfinished: seeds " + string.Join(", ", mUnfinished);

        private string Details(int matches)
        {
            double PerMatch(long total) => total / (double)matches;
            var bands = new List<string>();
            for (var i = 0; i < mBandShots.Length; i++)
            {
                var from = i == 0 ? 0f : MatchTally.DistanceBands[i - 1];
                var to = i < MatchTally.DistanceBands.Length ? MatchTally.DistanceBands[i].ToString("0.#", CultureInfo.InvariantCulture) : "+";
                var share = mBandShots[i] == 0 ? 0.0 : 100.0 * mBandMade[i] / mBandShots[i];
                bands.Add(string.Format(CultureInfo.InvariantCulture, "{0:0.#}-{1} m {2}/{3} ({4:0}%)", from, to, mBandMade[i], mBandShots[i], share));
            }
            var points = mSelfPoints + mNpcPoints;
            return string.Format(
                CultureInfo.InvariantCulture,
                "; {0:0.0} pushes, {1:0.0} turnovers, {2:0.0} possessions ({3:0.00} points each), violations per team "
                + "{4:0.00} Self {5:0.00} Npc; shots by distance {6}; players over {7:0} s in one state {8}, longest {9:0.0} s; "
                + "skills per match: active Self {10:0.0} Npc {11:0.0}, passive Self {12:0.0} Npc {13:0.0}",
                PerMatch(mPushes), PerMatch(mTurnovers), PerMatch(mPossessions),
                mPossessions == 0 ? 0.0 : points / (double)mPossessions, PerMatch(mViolations[0]), PerMatch(mViolations[1]),
                string.Join(", ", bands), MatchTally.StuckSeconds, mStuck, mLongestState, PerMatch(mActiveUses[0]),
                PerMatch(mActiveUses[1]), PerMatch(mPassiveFires[0]), PerMatch(mPassiveFires[1]))
                + (mStuckSeeds.Count == 0 ? string.Empty : " (" + string.Join(", ", mStuckSeeds) + ")");
        }
    }
}
