using Courtside.Drivers.Smoke;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;

namespace Courtside.Drivers.Soak;

/// <summary>
/// Starts the soak in the window: a new player's first start and role creation as the smoke road plays them, the
/// account advanced by the embedded server's developer words to the last stage of the first chapter with stamina to
/// spare, then the soak driver.
/// </summary>
public static class SoakRun
{
    public const int SoakStage = 106;
    public const int SoakLevel = 4;
    public const int SoakStamina = 1000;

    /// <summary>The road's steps up to the game modes, where the campaign begins.</summary>
    private const string CampaignStep = "story mode";

    public static SoakDriver Begin(WindowHost host, double seconds, int seed, string dataFolder)
    {
        var input = new InputScript();
        host.InputSource = input;
        var context = new RoadContext(host.World, input);
        var soak = host.World.GetSystem<SoakDriver>();
        var road = host.World.GetSystem<RoadDriver>();
        road.Passed = () => soak.Begin(context, seconds, SoakStage, seed, host.CaptureNextFrame, dataFolder);
        road.Begin([.. FirstStart(), .. Advance()], context, host.CaptureNextFrame, dataFolder);
        return soak;
    }

    /// <summary>The outcome of the whole run: the first start's road, then the soak.</summary>
    public static RoadOutcome Outcome(WindowHost host) =>
        host.World.GetSystem<RoadDriver>().Outcome == RoadOutcome.Failed ? RoadOutcome.Failed : host.World.GetSystem<SoakDriver>().Outcome;

    private static IEnumerable<RoadStep> FirstStart() =>
        RoadSteps.All().TakeWhile(step => step.Name != CampaignStep).Select(step => step with { Shot = null });

    private static IEnumerable<RoadStep> Advance()
    {
        var advance = new AccountAdvance(SoakLevel, SoakStage, SoakStamina);
        yield return new RoadStep("soak account advanced", "the game modes " + CampaignPaths.StoryMode, c => c.CanPress(CampaignPaths.StoryMode))
        {
            Act = _ =>
            {
                advance.Start();
                return true;
            },
        };
        yield return new RoadStep("soak account taken", "the server's replies to the developer words", _ => advance.Done || advance.Failure is not null)
        {
            Act = c => advance.Failure is { } failure ? c.Refuse(failure) : c.Click(CampaignPaths.StoryMode),
        };
    }
}
