namespace Courtside.Client.Data.Startup;

/// <summary>What the start-up chain needs of the loading screen.</summary>
public interface ILoadingScreen
{
    /// <summary>The screen exists and is active.</summary>
    bool Visible { get; }

    /// <summary>The hint line under the progress bar.</summary>
    string LoadingHint { set; }

    void UIShow(bool isShow, ELoading kind);

    /// <summary>Sets the progress bar (0 to 1) at once.</summary>
    void UpdateProgress(float progress);

    /// <summary>Opens the login screen over the loading window.</summary>
    void SDKLoginUI();
}
