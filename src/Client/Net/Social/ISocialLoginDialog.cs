namespace Courtside.Client.Net.Social;

/// <summary>The in-window dialog that asks for the local identity's name and passphrase.</summary>
public interface ISocialLoginDialog
{
    /// <summary>Opens the dialog; <paramref name="submit"/> gets the name and passphrase, <paramref name="cancel"/> runs when the player gives up.</summary>
    void Open(Action<string, string> submit, Action cancel);

    /// <summary>Keeps the dialog open with a line saying why the sign-in was refused.</summary>
    void ShowRefusal(string text);

    void Close();
}
