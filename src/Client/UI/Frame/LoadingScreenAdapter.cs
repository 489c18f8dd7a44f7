/*
 * Forwards the start-up chain's calls to the static UILoading and keeps no state; hint, progress
 * and login calls are dropped while UILoading.Get is null, whereas UIShow is passed on regardless.
 */
using Courtside.Client.Data.Startup;

namespace Courtside.Client.UI.Frame;

/// <summary>The loading screen as the start-up chain sees it.</summary>
public sealed class LoadingScreenAdapter : ILoadingScreen
{
    public bool Visible => UILoading.Visible;

    public string LoadingHint
    {
        set
        {
            if (UILoading.Get is { } screen)
            {
                screen.LoadingHint = value;
            }
        }
    }

    public void UIShow(bool isShow, ELoading kind) => UILoading.UIShow(isShow, kind);

    public void UpdateProgress(float progress) => UILoading.Get?.UpdateProgress(progress);

    public void SDKLoginUI() => UILoading.Get?.SDKLoginUI();
}
