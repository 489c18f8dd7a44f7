using Courtside.App.Smoke;
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;

namespace Courtside.App.Crawl;

/// <summary>
/// Starts the crawl in the window: a leg from the new account's first start, then a leg from the account the smoke
/// road makes, advanced past the tutorials by the embedded server's developer words (with a new account's stamina
/// again, since the first leg spends it), and a leg from an account of the king ladder's level with campaign chapter 1
/// passed, money and diamonds, which reaches the mercenaries, the instances, the king ladder and the role slots.
/// </summary>
public static class CrawlRun
{
    public const int AdvancedLevel = 4;
    public const int AdvancedStage = 101;
    public const int NewAccountStamina = 20;

    /// <summary>The roster leg's account: the king ladder open and campaign chapter 1 passed, so the instances open too.</summary>
    public const int RosterLevel = 15;
    public const int RosterStage = 107;
    public const int RosterMoney = 100_000;
    public const int RosterDiamonds = 1_000;

    public static CrawlDriver Begin(WindowHost host, string folder)
    {
        Directory.CreateDirectory(folder);
        var input = new InputScript();
        host.InputSource = input;
        var driver = host.World.GetSystem<CrawlDriver>();
        driver.Begin(
            new RoadContext(host.World, input),
            [
                ("new account", () => []),
                ("advanced account", () => Advance(driver, new AccountAdvance(AdvancedLevel, AdvancedStage, NewAccountStamina))),
                ("roster account", () => Advance(driver, new AccountAdvance(RosterLevel, RosterStage, NewAccountStamina, RosterMoney, RosterDiamonds))),
            ],
            CrawlLimits.Default,
            host.CaptureNextFrame,
            folder);
        return driver;
    }

    private static IEnumerable<object?> Advance(CrawlDriver driver, AccountAdvance advance)
    {
        var atLobby = false;
        foreach (var step in driver.BackToLobby(r => atLobby = r))
        {
            yield return step;
        }
        if (!atLobby)
        {
            yield break;
        }
        advance.Start();
        while (!advance.Done && advance.Failure is null)
        {
            yield return null;
        }
        if (advance.Failure is null)
        {
            Log.Message($"Crawl: the account was advanced to level {GameData.Team.Player.Lv}, stage {GameData.Team.Player.NextMainStageID} next.");
            ScreenServices.Lobby.ShowMainLobby();
        }
    }
}
