using Courtside.Drivers.Smoke;
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Starts the crawl in the window: its legs one after the other, or the one leg asked for. The new player's leg walks
/// the first start itself; every other leg has its account advanced past the tutorials by the embedded server's
/// developer words (from the first start when it is the window's first leg, else from the lobby the leg before left),
/// named, and starts from the lobby with nothing over it.
/// </summary>
public static class CrawlRun
{
    /// <summary>The advanced accounts' name: the social and group buttons of a player without one ask for a name first.</summary>
    public const string PlayerName = "Crawl Runner";

    public static CrawlDriver Begin(WindowHost host, string folder, string? onlyLeg)
    {
        Directory.CreateDirectory(folder);
        var input = new InputScript();
        host.InputSource = input;
        var driver = host.World.GetSystem<CrawlDriver>();
        var context = new RoadContext(host.World, input);
        IReadOnlyList<CrawlLegPlan> plans = onlyLeg is null ? CrawlLegs.All : [CrawlLegs.Find(onlyLeg)!];
        driver.Begin(
            context,
            plans.Select((plan, i) => (plan, (Func<IEnumerable<object?>>)(() => SetUp(driver, plan, firstStart: i == 0)))).ToList(),
            CrawlLimits.Default,
            host.CaptureNextFrame,
            folder);
        return driver;
    }

    private static IEnumerable<object?> SetUp(CrawlDriver driver, CrawlLegPlan plan, bool firstStart)
    {
        var steps = plan.Advance is null ? (firstStart ? [] : driver.CleanLobby()) : Advance(driver, plan.Advance(), firstStart);
        foreach (var step in steps)
        {
            yield return step;
        }
        if (GameData.Setting.Language != plan.Language)
        {
            GameData.Setting.Language = plan.Language;
            UIBase.RetranslateScreens();
            Log.Message($"Crawl: the screens are shown in {plan.Language}.");
        }
    }

    private static IEnumerable<object?> Advance(CrawlDriver driver, AccountAdvance advance, bool firstStart)
    {
        var steps = firstStart
            ? driver.Play([.. RoadSteps.NewRole(), RoadStep.Press("game modes", RoadSteps.StoryMode) with { Act = null }])
            : driver.CleanLobby();
        foreach (var step in steps)
        {
            yield return step;
        }
        if (driver.SetUpFailed)
        {
            yield break;
        }
        advance.Start();
        while (!advance.Done && advance.Failure is null)
        {
            yield return null;
        }
        if (advance.Failure is { } failure)
        {
            driver.FailSetUp(failure);
            yield break;
        }
        if (string.IsNullOrEmpty(GameData.Team.Player.Name))
        {
            var naming = new AccountAdvance.Naming(PlayerName);
            naming.Start();
            while (!naming.Done && naming.Failure is null)
            {
                yield return null;
            }
            if (naming.Failure is { } refused)
            {
                driver.FailSetUp(refused);
                yield break;
            }
        }
        Log.Message($"Crawl: the account was advanced to level {GameData.Team.Player.Lv}, stage {GameData.Team.Player.NextMainStageID} next, and is named {GameData.Team.Player.Name}.");
        if (firstStart)
        {
            foreach (var step in driver.Play([RoadStep.Press("story mode", RoadSteps.StoryMode)]))
            {
                yield return step;
            }
        }
        else
        {
            ScreenServices.Lobby.ShowMainLobby();
        }
        foreach (var step in driver.CleanLobby())
        {
            yield return step;
        }
    }
}
