/*
 * Forwards the sign-in dialog's calls to static members of UISocialLogin and keeps no state
 * itself.
 */
using Courtside.Client.Net.Social;

namespace Courtside.Client.UI.Login;

/// <summary>The social sign-in dialog as the in-window screen <see cref="UISocialLogin"/>.</summary>
public sealed class UISocialLoginDialog : ISocialLoginDialog
{
    public void Open(Action<string, string> submit, Action cancel)
    {
        UISocialLogin.Visible = true;
        if (UISocialLogin.Get is { } dialog)
        {
            // Callbacks live on the screen instance, so they are set after showing it; without one
            // they are dropped.
            dialog.Submitted = submit;
            dialog.Cancelled = cancel;
        }
    }

    public void ShowRefusal(string text) => UISocialLogin.Get?.ShowRefusal(text);

    public void Close()
    {
        if (UISocialLogin.Visible)
        {
            UISocialLogin.Visible = false;
        }
    }
}
