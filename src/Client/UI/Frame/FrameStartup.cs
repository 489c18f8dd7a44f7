using Courtside.Client.Data.Startup;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Frame;

/// <summary>Puts the screen framework in place in the current world: its templates and the loading screen of the start-up chain.</summary>
public static class FrameStartup
{
    public static void Install()
    {
        ScreenTemplates.EnsureRegistered(World.Current.Resources);
        LoadingScreens.Current = new LoadingScreenAdapter();
    }
}
