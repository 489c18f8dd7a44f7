using Courtside.Client.Net;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The server connection's requests on the screen framework: the message box, the hint line, the scene manager and
/// the notice screens.
/// </summary>
public sealed class FrameScreens : IClientScreens
{
    private static readonly Color NewsBlue = new(0f, 0.45f, 1f, 1f);

    public bool MessageVisible => UIMessage.Visible;

    public void ShowMessage(string title, string message, Action yes, Action? no) => UIMessage.ShowMessage(title, message, yes, no);

    public void CloseMessage() => UIMessage.UIShow(false);

    public void ShowHint(string text, bool red, bool force) => UIHint.ShowHint(text, red ? UIHint.Red : UIHint.Black, force);

    public void ShowNewsHint(string text) => UIHint.ShowHint(text, NewsBlue, false);

    public void ChangeLevel(string scene) => SceneMgr.Get.ChangeLevel(scene);

    public void OpenNotice() => Popups.UINotice.Open();

    public void OpenDailyNotice() => Popups.UIHelp.OpenNotice();
}
