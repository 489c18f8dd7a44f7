using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Players;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;

namespace Courtside.Drivers.Scenes;

/// <summary>The match screens' pages of the screens demo: pause, strategy, win with its rewards and baskets, lose, next stage.</summary>
internal static class MatchScreensDemo
{
    public const int GoalStage = 106;
    private const int WinStage = 101;
    private const float ContinueAt = 3.4f;
    private const float BasketsAt = 6.5f;
    private const float PickAt = 10f;

    public const int LeagueStage = 20;
    private const string RechargePath = "GameData/recharge";
    private const string LeaguePath = "GameData/pvp";
    private const float LeagueTapAt = 2.5f;
    private const int LeagueTickets = 4;

    public static readonly Action[] Pages = { Pause, Strategy, WinRewards, WinBaskets, Lose, Next, NextPowerful, NextLeague, WinLeague, LoseLeague };

    private static readonly List<string> Done = new();

    public static void CloseAll()
    {
        Done.Clear();
        UIGamePause.UIShow(false);
        UIStrategy.Visible = false;
        UIGameNext.Visible = false;
        UIGameResult.UIShow(false);
        UI3DGameResult.Visible = false;
        UIGameLoseResult.Visible = false;
    }

    /// <summary>Moves the win pages on by themselves, as the player's taps would.</summary>
    public static void Tick(Action page, float seconds)
    {
        if (page == LoseLeague && UIGameLoseResult.Instance is { } lose)
        {
            Once("rank", seconds > LeagueTapAt, lose.OnReturn);
            return;
        }
        if (page != WinRewards && page != WinBaskets && page != WinLeague || UIGameResult.Instance is not { } win)
        {
            return;
        }
        Once("continue", seconds > ContinueAt, win.OnNext);
        if (page == WinBaskets)
        {
            Once("baskets", seconds > BasketsAt, win.OnNext);
            Once("pick", seconds > PickAt, () => UI3DGameResult.Get?.OnChoose(new SceneObject("1")));
        }
    }

    private static void Once(string step, bool due, Action act)
    {
        if (due && !Done.Contains(step))
        {
            Done.Add(step);
            act();
        }
    }

    private static void Pause()
    {
        GameData.StageID = GoalStage;
        UIGamePause.Get?.SetGameRecord(new TGameRecord { PlayerRecords = Array.Empty<TGamePlayerRecord>() });
    }

    private static void Strategy() => UIStrategy.Visible = true;

    private static void WinRewards() => Win();

    private static void WinBaskets() => Win();

    private static void Win()
    {
        GameData.StageID = WinStage;
        // The demo is not logged in: the screen gets its reply from here instead of the server.
        GameData.Team.Identifier = string.Empty;
        if (UIGameResult.Get is not { } screen)
        {
            return;
        }
        screen.Reset();
        screen.SetGameRecord(new TGameRecord { StageID = WinStage, Score1 = 15, Score2 = 9 }, Array.Empty<PlayerBehaviour>());
        screen.waitMainStageWin(true, new TStageReward
        {
            SurelyItemIDs = new[] { 3101, 21001 },
            AddMoney = 250,
            AddExp = 55,
            AddDiamond = 5,
            CandidateItemIDs = new[] { 93110, 3101, 93201 },
            RandomItemID = 93201,
            Player = GameData.Team.Player.Copy(),
        });
    }

    private static void Lose()
    {
        GameData.StageID = GoalStage;
        if (UIGameLoseResult.Get is { } lose)
        {
            lose.SetGameRecord(new TGameRecord { StageID = GoalStage, Score1 = 9, Score2 = 11 }, Array.Empty<PlayerBehaviour>());
            lose.Init();
        }
    }

    /// <summary>A won league match: the league-coin and diamond cells, then the points counting up on Silver's bar.</summary>
    private static void WinLeague()
    {
        LoadLeague();
        GameData.StageID = LeagueStage;
        if (UIGameResult.Get is not { } screen)
        {
            return;
        }
        screen.Reset();
        screen.SetGameRecord(new TGameRecord { StageID = LeagueStage, Score1 = 21, Score2 = 16 }, Array.Empty<PlayerBehaviour>());
        screen.SetPVPData(new PVPSide(412, 1480, 320, 0, 0), new PVPSide(438, 1520, 325, 0, 0));
    }

    /// <summary>A lost league match that drops from Silver to Bronze: the tap brings the rank view and its count-down.</summary>
    private static void LoseLeague()
    {
        LoadLeague();
        GameData.StageID = LeagueStage;
        if (UIGameLoseResult.Get is { } lose)
        {
            lose.SetGameRecord(new TGameRecord { StageID = LeagueStage, Score1 = 14, Score2 = 21 }, Array.Empty<PlayerBehaviour>());
            lose.SetPVPData(new PVPSide(214, 0, 0, 0, 0), new PVPSide(186, 0, 0, 0, 0));
        }
    }

    /// <summary>The league's level bands, and tickets left so that the next-stage bar offers another match.</summary>
    private static void LoadLeague()
    {
        GameData.Team.PVPTicket = LeagueTickets;
        var resources = World.Current.Resources;
        var banded = GameData.DPVPData.TryGetValue(1, out var first) && first.HighScore > 0;
        if (!banded && resources.Exists(LeaguePath) && resources.Load<TextAsset>(LeaguePath) is { } table)
        {
            PVPTable.Ins.Load(table.Text);
        }
    }

    private static void Next() => UIGameNext.Init(GoalStage, false);

    /// <summary>A newcomer's lost stage with his active skills: Again glows for the retry with a full anger meter.</summary>
    private static void NextPowerful()
    {
        ref var team = ref GameData.Team;
        var (lv, next, skills) = (team.Player.Lv, team.Player.NextMainStageID, GameData.TeamMembers[0].Player.ActiveSkills);
        team.Player.Lv = 1;
        team.Player.NextMainStageID = GoalStage + 1;
        GameData.TeamMembers[0].Player.ActiveSkills = new List<TSkill> { new() { ID = 1, Lv = 1 } };
        UIGameNext.Init(GoalStage, false);
        (team.Player.Lv, team.Player.NextMainStageID, GameData.TeamMembers[0].Player.ActiveSkills) = (lv, next, skills);
    }

    /// <summary>After a league match without a ticket: Again sells the day's next ticket for diamonds.</summary>
    private static void NextLeague()
    {
        var resources = World.Current.Resources;
        if (GameData.RechargeItems is null && resources.Exists(RechargePath) && resources.Load<TextAsset>(RechargePath) is { } table)
        {
            RechargeTable.Ins.Load(table.Text);
        }
        ref var team = ref GameData.Team;
        team.PVPTicket = 0;
        team.DailyCount.BuyPVPTicketCount = 1;
        GameData.StageID = LeagueStage;
        UIGameNext.Init(LeagueStage, true);
    }
}
