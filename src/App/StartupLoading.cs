using Courtside.Client.Data.Startup;
using Courtside.Client.Net.Screens;
using Courtside.Engine.Logging;

namespace Courtside.App;

/// <summary>
/// The loading step of the start-up until the loading screen is built: records the bar and hint in the log and
/// opens the login screen when the data files are ready.
/// </summary>
public sealed class StartupLoading : ILoadingScreen
{
    private float lastProgress = -1f;

    public bool Visible => false;

    public string LoadingHint
    {
        set => Log.Message("Loading: " + value);
    }

    public void UIShow(bool isShow, ELoading kind)
    {
        if (isShow)
        {
            Log.Message("Loading screen: " + kind);
        }
    }

    public void UpdateProgress(float progress)
    {
        if (progress >= 1f && lastProgress < 1f)
        {
            Log.Message("Every data file is loaded.");
        }
        lastProgress = progress;
    }

    public void SDKLoginUI() => UILogin.Visible = true;
}
