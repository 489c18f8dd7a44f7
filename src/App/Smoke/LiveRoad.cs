using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Net.Screens;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.PVPMatch;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;
using Newtonsoft.Json.Linq;

namespace Courtside.App.Smoke;

/// <summary>
/// One client of the two-client live check: a new account logs in, gets its role, a league level and a ticket
/// through the developer words, searches through matchmaking, lets the AI play the live match with whoever it meets,
/// and writes the final score the server counted. Screenshots of matchmaking, the match and the result.
/// </summary>
public sealed class LiveRoad
{
    public const string ScoreLinePrefix = "Live result: ";
    private const float SearchSeconds = 180f;
    private const float MatchSeconds = 900f;
    private const float MatchSettleSeconds = 10f;
    private const float ResultSettleSeconds = 4f;
    private const int RoleDefinition = 1;
    private static readonly int[] RoleParts = [10001, 10101, 10301, 10401, 10501];
    private static readonly (string Word, string Field, string Value)[] LeagueWords = [("gmsetpvplv", "Lv", "2"), ("gmaddpvpticket", "Value", "1")];

    private bool? roleCreated;
    private int wordsAnswered;

    public static RoadDriver Begin(WindowHost host, string folder)
    {
        Directory.CreateDirectory(folder);
        var input = new InputScript();
        host.InputSource = input;
        var driver = host.World.GetSystem<RoadDriver>();
        driver.Begin(new LiveRoad().Steps(), new RoadContext(host.World, input), host.CaptureNextFrame, folder);
        Log.Message($"Live road: screenshots go to {Path.GetFullPath(folder)}.");
        return driver;
    }

    private IReadOnlyList<RoadStep> Steps() =>
    [
        new("log in", "the login screen", _ => UILogin.Visible) { Act = _ => Do(() => UILogin.Get!.OnLogin()) },
        new("create the role", "the session", _ => !string.IsNullOrEmpty(GameData.Team.sessionID))
        {
            Act = _ => Do(CreateRole),
        },
        new("take a league level and a ticket", "the role", _ => roleCreated == true || GameData.Team.Player.Lv > 0)
        {
            Act = _ => Do(TakeLeague),
        },
        new("search a live match", "the developer words' answers", _ => wordsAnswered == LeagueWords.Length)
        {
            Act = _ => Do(() =>
            {
                GameData.Setting.AIAuto = true;
                ScreenServices.Features.ShowPVPMatch();
            }),
        },
        new("meet", "an opponent in matchmaking", _ => UIPVPMatch.Get is { NotCloseSocket: true }) { Shot = "matchmaking", TimeoutSeconds = SearchSeconds },
        new("play", "the live match's play", _ => GameController.IsExist && GameController.Get.IsStart)
        {
            Shot = "live-match",
            SettleSeconds = MatchSettleSeconds,
            TimeoutSeconds = SearchSeconds,
        },
        new("result", "the live result", _ => GameController.IsExist && GameController.Get is { IsFinish: true, LeagueResultCount: > 0 })
        {
            Shot = "result",
            SettleSeconds = ResultSettleSeconds,
            TimeoutSeconds = MatchSeconds,
            Act = _ => Do(WriteScore),
        },
    ];

    private static bool Do(Action act)
    {
        act();
        return true;
    }

    private void CreateRole()
    {
        if (GameData.Team.Player.Lv > 0)
        {
            roleCreated = true;
            return;
        }
        new CreateRoleProtocol().Send(RoleDefinition, RoleParts[0], RoleParts[1], RoleParts[2], RoleParts[3], RoleParts[4], ok => roleCreated = ok);
    }

    /// <summary>
    /// The words go one after another: each reply carries the whole team as the server holds it then, so a reply
    /// overtaken by the other's would put back the value the other had just changed.
    /// </summary>
    private void TakeLeague()
    {
        if (wordsAnswered >= LeagueWords.Length)
        {
            return;
        }
        var (word, field, value) = LeagueWords[wordsAnswered];
        ScreenServices.Server.Command(word, (ok, reply) =>
        {
            if (ok && JObject.Parse(reply) is { } team)
            {
                GameData.Team.PVPIntegral = (int?)team["PVPIntegral"] ?? GameData.Team.PVPIntegral;
                GameData.Team.PVPLv = (int?)team["PVPLv"] ?? GameData.Team.PVPLv;
                GameData.Team.PVPTicket = (int?)team["PVPTicket"] ?? GameData.Team.PVPTicket;
                wordsAnswered++;
                TakeLeague();
            }
        }, new Dictionary<string, string> { [field] = value }, false);
    }

    private static void WriteScore()
    {
        var scores = GameController.Get.Score.Scores;
        var line = ScoreLinePrefix + scores[0].ToString(CultureInfo.InvariantCulture) + " " + scores[1].ToString(CultureInfo.InvariantCulture);
        Log.Message(line);
        Console.WriteLine(line);
    }
}
