/*
 * Replaces popups, hints and scene changes with lists and a counter that a test can read.
 * ShowMessage both logs the message and makes it the open one, replacing any earlier one, and
 * PressYes then answers it as a player would.
 */
using Courtside.Client.Net;

namespace Courtside.Client.Tests.Net;

/// <summary>Stands in for the screen framework's popups and records what the server connection asked of them.</summary>
public sealed class RecordingScreens : IClientScreens
{
    public List<string> Hints { get; } = new();

    public List<string> Scenes { get; } = new();

    public List<(string Title, string Message)> Messages { get; } = new();

    public int Notices { get; private set; }

    public (Action Yes, Action? No)? OpenMessage { get; private set; }

    public bool MessageVisible => OpenMessage is not null;

    public void ShowMessage(string title, string message, Action yes, Action? no)
    {
        Messages.Add((title, message));
        OpenMessage = (yes, no);
    }

    public void CloseMessage() => OpenMessage = null;

    public void PressYes()
    {
        // Throws if no message is open, so a test cannot confirm a popup that was never shown.
        var yes = OpenMessage!.Value.Yes;
        // Cleared before the callback runs: yes may show another message, and clearing afterwards
        // would wipe that one out.
        OpenMessage = null;
        yes();
    }

    public List<string> NewsHints { get; } = new();

    public void ShowHint(string text, bool red, bool force) => Hints.Add(text);

    public void ShowNewsHint(string text) => NewsHints.Add(text);

    public void ChangeLevel(string scene) => Scenes.Add(scene);

    public void OpenNotice() => Notices++;

    public void OpenDailyNotice() => Notices++;
}
