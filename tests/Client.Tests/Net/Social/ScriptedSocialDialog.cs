using Courtside.Client.Net.Social;

namespace Courtside.Client.Tests.Net.Social;

/// <summary>A sign-in dialog that answers with a given name and passphrase, or waits, and records what it was told.</summary>
internal sealed class ScriptedSocialDialog : ISocialLoginDialog
{
    public (string Name, string Passphrase)? Answer { get; set; }

    public int Opened { get; private set; }

    public List<string> Refusals { get; } = new();

    public Action? Cancel { get; private set; }

    public void Open(Action<string, string> submit, Action cancel)
    {
        Opened++;
        Cancel = cancel;
        if (Answer is { } answer)
        {
            submit(answer.Name, answer.Passphrase);
        }
    }

    public void ShowRefusal(string text) => Refusals.Add(text);

    public void Close()
    {
    }
}
