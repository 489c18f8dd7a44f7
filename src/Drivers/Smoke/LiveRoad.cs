using System.Diagnostics;
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Foundation;
using Courtside.Client.Net.RealTime;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.PVPMatch;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;
using Newtonsoft.Json.Linq;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// One client of the two-client live check: a new account logs in, gets its role, a league level and a ticket
/// through the developer words, searches through matchmaking, lets the AI play the live match with whoever it meets,
/// and writes what its result screen shows: the final score, the league points before and after, whether the other
/// client left (its hint seen) and how long after this clock's end the result came. Screenshots of matchmaking, the
/// match, the hint of a departed opponent and the result.
/// </summary>
public sealed class LiveRoad
{
    public const string ScoreLinePrefix = "Live result: ";
    public const string StartLinePrefix = "Live start: ";
    public const string PointsLinePrefix = "Live points: ";
    public const string LeftLinePrefix = "Live opponent left: ";
    public const string DelayLinePrefix = "Live result after the clock's end: ";
    public const string ScoresLinePrefix = "Live scores shown: ";
    public const string ClockLinePrefix = "Live clock: ";
    public const string BoxScoreLinePrefix = "Live box score: ";
    public const string PauseBoxScoreLinePrefix = "Live pause box score: ";
    public const string PauseTitleLinePrefix = "Live pause title: ";

    /// <summary>How often the clock is sampled while the match is played, in real seconds.</summary>
    private const double ClockSampleSeconds = 1;

    private const float SearchSeconds = 180f;
    private const float MatchSeconds = 900f;
    private const float MatchSettleSeconds = 10f;
    private const float ResultSettleSeconds = 4f;

    /// <summary>How far into the match its pause is opened: after the hint of an opponent who left at the start.</summary>
    private const float PauseAfterSeconds = 20f;

    public const string FeeLinePrefix = "Live fee: ";

    /// <summary>Enough money for the live search's fee at league level 2.</summary>
    private const string SearchMoney = "1000";

    private readonly DirectAccount account = new([("gmsetpvplv", new() { ["Lv"] = "2" }), ("gmaddpvpticket", new() { ["Value"] = "1" }),
        ("gmaddmoney", new() { ["Value"] = SearchMoney })], TakeLeague);
    private int moneyBeforeSearch;
    private readonly Stopwatch sinceClockEnd = new();
    private DateTime nextClockSample;
    private bool opponentLeftSeen;
    private TimeSpan? resultDelay;
    private readonly List<(int Home, int Away)> shownScores = [(0, 0)];

    public static RoadDriver Begin(WindowHost host, string folder)
    {
        Directory.CreateDirectory(folder);
        var input = new InputScript();
        host.InputSource = new FramedInput(host.World, input);
        var driver = host.World.GetSystem<RoadDriver>();
        var road = new LiveRoad();
        var context = new RoadContext(host.World, input);
        context.Watches.Add(new RoadWatch("opponent-left", road.OpponentLeftShown, "the other client left: its hint was shown."));
        driver.Begin(road.Steps(), context, host.CaptureNextFrame, folder);
        Log.Message($"Live road: screenshots go to {Path.GetFullPath(folder)}.");
        return driver;
    }

    private IReadOnlyList<RoadStep> Steps() =>
    [
        .. account.Steps("take a league level and a ticket"),
        new("search a live match", "the developer words' answers", _ => account.WordsDone)
        {
            Act = _ => Do(() =>
            {
                GameData.Setting.AIAuto = true;
                moneyBeforeSearch = GameData.Team.Money;
                ScreenServices.Features.ShowPVPMatch();
            }),
        },
        new("meet", "an opponent in matchmaking", _ => UIPVPMatch.Get is { NotCloseSocket: true }) { Shot = "matchmaking", TimeoutSeconds = SearchSeconds },
        new("play", "the live match's play", _ => GameController.IsExist && GameController.Get.IsStart)
        {
            Shot = "live-match",
            SettleSeconds = MatchSettleSeconds,
            TimeoutSeconds = SearchSeconds,
            Act = _ => Do(() => Write(StartLinePrefix + GameData.Team.Identifier + " "
                + GameData.Team.PVPIntegral.ToString(CultureInfo.InvariantCulture))),
        },
        new("pause", "the live match in play a while", _ => GameController.IsExist && GameController.Get is { IsStart: true, IsFinish: false } game
            && game.GameWinTime <= game.StageData.BitNum[0] - PauseAfterSeconds)
        {
            TimeoutSeconds = SearchSeconds,
            Act = _ => Do(() => UIGame.Instance?.OnPause()),
        },
        new("live pause", "the pause screen over the running match", _ => UIGamePause.Visible)
        {
            Shot = "live-pause",
            Act = _ => Do(() =>
            {
                Write(PauseTitleLinePrefix + UIGamePause.Get!.Title);
                UIGamePause.Get.OnResume();
            }),
        },
        new("clock end", "the end of the match clock", _ => ClockEnded())
        {
            SettleSeconds = 0f,
            TimeoutSeconds = MatchSeconds,
            TimedInGame = true,
        },
        new("result", "the result screen with the server's result", _ => ResultShown())
        {
            Shot = "result",
            SettleSeconds = ResultSettleSeconds,
            TimeoutSeconds = GameController.LiveResultWaitSeconds + GameController.EndShowDelay + ResultSettleSeconds,
            Act = _ => Do(WriteResult),
        },
    ];

    /// <summary>
    /// The match clock has ended, from when the delay of the result is taken; the score the heads-up display shows and
    /// the hint of a departed opponent are followed all the while.
    /// </summary>
    private bool ClockEnded()
    {
        OpponentLeftShown();
        if (UIGame.Get is { } hud && (hud.Scores[0], hud.Scores[1]) != shownScores[^1])
        {
            shownScores.Add((hud.Scores[0], hud.Scores[1]));
        }
        var ended = GameController.IsExist && GameController.Get.IsFinish;
        SampleClock(ended);
        if (ended && !sinceClockEnd.IsRunning)
        {
            sinceClockEnd.Start();
        }
        return ended;
    }

    /// <summary>
    /// While play runs, the time left on this clock with the machine's time of the moment, once a second: the check
    /// compares both clients' clocks at the same moment.
    /// </summary>
    private void SampleClock(bool ended)
    {
        var now = DateTime.UtcNow;
        if (ended || now < nextClockSample || !GameController.IsExist || !GameController.Get.IsStart)
        {
            return;
        }
        nextClockSample = now.AddSeconds(ClockSampleSeconds);
        var unixMs = new DateTimeOffset(now).ToUnixTimeMilliseconds();
        Write(ClockLinePrefix + unixMs.ToString(CultureInfo.InvariantCulture) + " "
            + GameController.Get.GameWinTime.ToString("0.000", CultureInfo.InvariantCulture));
    }

    private bool OpponentLeftShown()
    {
        opponentLeftSeen |= UIHint.Visible && UIHint.Get!.Text == TextConst.S(RealTimeGroups.MemberLeftText);
        return opponentLeftSeen;
    }

    /// <summary>The win or loss screen is up with the server's result in; the delay from the clock's end is taken when it first is.</summary>
    private bool ResultShown()
    {
        var shown = GameController.IsExist && GameController.Get is { LeagueResultCount: > 0 } && (UIGameResult.Visible || UIGameLoseResult.Visible);
        if (shown)
        {
            resultDelay ??= sinceClockEnd.Elapsed;
        }
        return shown;
    }

    private static bool Do(Action act) => DirectAccount.Do(act);

    /// <summary>The league members of a developer word's reply, the whole team as the server holds it.</summary>
    private static void TakeLeague(string reply)
    {
        var team = JObject.Parse(reply);
        GameData.Team.PVPIntegral = (int?)team["PVPIntegral"] ?? GameData.Team.PVPIntegral;
        GameData.Team.PVPLv = (int?)team["PVPLv"] ?? GameData.Team.PVPLv;
        GameData.Team.PVPTicket = (int?)team["PVPTicket"] ?? GameData.Team.PVPTicket;
        GameData.Team.Money = (int?)team["mMoney"] ?? GameData.Team.Money;
    }

    /// <summary>The score and the change of league points as the result screen shows them, and the rest, one line each.</summary>
    private void WriteResult()
    {
        var (home, away, change) = UIGameResult.Visible && UIGameResult.Get is { } win
            ? (win.HomeScoreText, win.AwayScoreText, win.RankView.LabelMinusPoint?.Text)
            : (UIGameLoseResult.Get!.HomeScoreText, UIGameLoseResult.Get.AwayScoreText, UIGameLoseResult.Get.RankView.LabelMinusPoint?.Text);
        Write(ScoreLinePrefix + home + " " + away);
        Write(PointsLinePrefix + GameData.Team.Identifier + " " + change);
        var fee = GameData.DPVPData.TryGetValue(GameFunction.GetPVPLv(GameController.Get.beforeTeam.PVPIntegral), out var league) ? league.SearchCost : 0;
        Write(FeeLinePrefix + fee.ToString(CultureInfo.InvariantCulture) + " " + moneyBeforeSearch.ToString(CultureInfo.InvariantCulture)
            + " " + GameData.Team.Money.ToString(CultureInfo.InvariantCulture));
        Write(LeftLinePrefix + (opponentLeftSeen ? "yes" : "no"));
        Write(ScoresLinePrefix + string.Join(" ", shownScores.Select(p => p.Home.ToString(CultureInfo.InvariantCulture) + ":" + p.Away.ToString(CultureInfo.InvariantCulture))));
        Write(DelayLinePrefix + (resultDelay ?? TimeSpan.Zero).TotalSeconds.ToString("0.00", CultureInfo.InvariantCulture));
        var board = UIGameResult.Visible ? UIGameResult.Get!.Stats : UIGameLoseResult.Get!.Stats;
        Write(BoxScoreLinePrefix + string.Join(" | ", BoardRows(board)));
        var records = GameController.Get.GameRecord.PlayerRecords ?? [];
        Write(PauseBoxScoreLinePrefix + string.Join(" | ", records.Select((r, i) => i.ToString(CultureInfo.InvariantCulture) + ": "
            + string.Join(" ", PauseStats.Keys.Select(c => PauseStats.Value(c, r))))));
    }

    /// <summary>
    /// The result screen's statistics board, one row per player, keyed by the account that plays the player's side and
    /// his place in it, so that the two clients' boards, whose sides stand in other orders, can be compared.
    /// </summary>
    private static IEnumerable<string> BoardRows(PlayerStats? board)
    {
        if (board is null)
        {
            return [];
        }
        return Enumerable.Range(0, PlayerStats.Slots)
            .Where(slot => board.RowCounters(slot).Count > 0)
            .Select(slot => board.tempID[slot - (slot % GameController.PlayersPerSide)] + "/" + (slot % GameController.PlayersPerSide).ToString(CultureInfo.InvariantCulture)
                + ": " + string.Join(" ", board.RowCounters(slot)))
            .Order(StringComparer.Ordinal);
    }

    private static void Write(string line)
    {
        Log.Message(line);
        Console.WriteLine(line);
    }
}
