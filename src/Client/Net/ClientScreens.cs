using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net;

/// <summary>The screens of the current world as the server connection sees them; until the screen framework registers its own, each request is only logged.</summary>
public static class ClientScreens
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static IClientScreens Current
    {
        get => Holders.Value.Screens;
        set => Holders.Value.Screens = value;
    }

    private sealed class Holder
    {
        public IClientScreens Screens = new LoggedScreens();
    }

    private sealed class LoggedScreens : IClientScreens
    {
        public bool MessageVisible => false;

        public void ShowMessage(string title, string message, Action yes, Action? no) => Log.Message($"Message box: {title}: {message}");

        public void CloseMessage()
        {
        }

        public void ShowHint(string text, bool red, bool force)
        {
            if (text.Length > 0)
            {
                Log.Message("Hint: " + text);
            }
        }

        public void ChangeLevel(string scene) => Log.Message("Scene change asked: " + scene);

        public void OpenNotice() => Log.Message("Notice screen asked.");

        public void OpenDailyNotice() => Log.Message("Daily notice asked.");

        public void EnterLobby(ELobbyEntry entry) => Log.Message("Lobby entry: " + entry);
    }
}
