using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net;

/// <summary>
/// The server connection's requests on the screen framework's popups: the message box and the hint line. Scene
/// changes load the scene directly; the notice screens and the lobby step, which later screens provide, are logged.
/// </summary>
public sealed class FrameScreens : IClientScreens
{
    public bool MessageVisible => UIMessage.Visible;

    public void ShowMessage(string title, string message, Action yes, Action? no) => UIMessage.ShowMessage(title, message, yes, no);

    public void CloseMessage() => UIMessage.UIShow(false);

    public void ShowHint(string text, bool red, bool force) => UIHint.ShowHint(text, red ? UIHint.Red : UIHint.Black, force);

    public void ChangeLevel(string scene)
    {
        if (!World.Current.Scenes.LoadScene(scene))
        {
            Log.Warning($"There is no scene \"{scene}\" to change to.");
        }
    }

    public void OpenNotice() => Log.Message("The notice screen is not built yet.");

    public void OpenDailyNotice() => Log.Message("The daily notice is not built yet.");

    public void EnterLobby(ELobbyEntry entry) => Log.Message("The lobby step leads to: " + entry);
}
