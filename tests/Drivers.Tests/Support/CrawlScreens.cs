using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.UI;

namespace Courtside.Drivers.Tests.Support;

/// <summary>Screens built by hand under one UI root of a headless world, read by the crawler as it reads the game's.</summary>
public sealed class CrawlScreens
{
    private readonly HeadlessHost host = new();
    private readonly UIRoot root = UIBuild.Root();

    /// <summary>A new screen under the root, named as the game names its screens (UIShop, UINotice).</summary>
    public Transform Screen(string name) => UIBuild.Child(root.Transform, name).Transform;

    /// <summary>Runs a frame and lays the widgets out, so that what the crawler reads stands where it is drawn.</summary>
    public World Settle()
    {
        host.RunFrame();
        host.World.GetSystem<UISystem>().Layout();
        return host.World;
    }
}
