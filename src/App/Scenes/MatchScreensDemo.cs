/*
 * Shows the match screens with made-up records, so they can be looked at without playing a match.
 * An action of Pages opens a page; the same action is then passed to Tick with the seconds the
 * page has been up, which presses the win screen's buttons on time. Both win pages share one
 * set-up and differ only in how far Tick takes them. Done remembers the presses already made, so
 * CloseAll has to run before a win page is shown again.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Players;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;

namespace Courtside.App.Scenes;

/// <summary>The match screens' pages of the screens demo: pause, strategy, win with its rewards and baskets, lose, next stage.</summary>
internal static class MatchScreensDemo
{
    public const int GoalStage = 106;
    private const int WinStage = 101;
    private const float ContinueAt = 3.4f;
    private const float BasketsAt = 6.5f;
    private const float PickAt = 10f;

    public static readonly Action[] Pages = { Pause, Strategy, WinRewards, WinBaskets, Lose, Next };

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
        // Delegates to the same static method compare equal, so an action taken from Pages matches
        // its method here. Past this test the page is a win page and its screen exists.
        if (page != WinRewards && page != WinBaskets || UIGameResult.Instance is not { } win)
        {
            return;
        }
        Once("continue", seconds > ContinueAt, win.OnNext);
        if (page == WinBaskets)
        {
            // At 7 seconds the baskets page has pressed next twice, at 3.4 and 6.5, while the
            // rewards page stays at one press.
            Once("baskets", seconds > BasketsAt, win.OnNext);
            Once("pick", seconds > PickAt, () => UI3DGameResult.Get?.OnChoose(new SceneObject("1")));
        }
    }

    private static void Once(string step, bool due, Action act)
    {
        if (due && !Done.Contains(step))
        {
            // Marked before acting, so a step that throws, or finds no screen, is not tried again
            // on the next tick.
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
        // The random item, 93201, is also the last of the three candidates.
        screen.waitMainStageWin(true, new TStageReward
        {
            SurelyItemIDs = new[] { 3101, 21001 },
            AddMoney = 250,
            AddExp = 55,
            AddDiamond = 5,
            CandidateItemIDs = new[] { 93110, 3101, 93201 },
            RandomItemID = 93201,
            Player = GameData.Team.Player,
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

    private static void Next() => UIGameNext.Init(GoalStage, false);
}
