using Courtside.Client.Data.Startup;
using Courtside.Client.Foundation;

namespace Courtside.Client.Net;

/// <summary>
/// The state behind the waiting and resend overlay: the one command it waits for, the spinner, the prompt with its
/// resend button after 15 s of game time or a resendable failure, and the close button after repeated prompts.
/// The overlay screen draws this state; the command channel drives it.
/// </summary>
public sealed class WaitingOverlay
{
    private readonly SendHttp channel;

    internal WaitingOverlay(SendHttp channel) => this.channel = channel;

    /// <summary>Raised after every change of what the overlay shows.</summary>
    public event Action? Changed;

    public bool Shown { get; private set; }

    public bool SpinnerOn { get; private set; }

    public bool PromptOn { get; private set; }

    public string PromptText { get; private set; } = string.Empty;

    public bool SendButtonOn { get; private set; }

    public bool CloseButtonOn { get; private set; }

    /// <summary>The command the overlay waits for; none when nothing can be resent.</summary>
    public PendingCommand? Held { get; private set; }

    /// <summary>Game seconds left until the prompt; counts down only while above 0.</summary>
    public float SendedTime { get; private set; }

    /// <summary>Prompts shown plus resend presses since the overlay was last hidden.</summary>
    public int ResendCount { get; private set; }

    /// <summary>The resend prompt is showing (not merely the spinner).</summary>
    public bool Visible => Shown && SendButtonOn;

    /// <summary>More than 15 seconds are left before the prompt.</summary>
    public bool KeepAlive => SendedTime > NetConst.ResendPromptSeconds;

    /// <summary>Holds a command just sent with the overlay and shows the spinner; a command held before is let go.</summary>
    public void SaveProtocol(PendingCommand command)
    {
        if (Held is { } previous && previous != command)
        {
            previous.Release();
        }
        Held = command;
        Shown = true;
        SpinnerOn = LoadingScreens.Visible is null;
        PromptOn = false;
        SendButtonOn = false;
        CloseButtonOn = false;
        SendedTime = NetConst.ResendPromptSeconds;
        Changed?.Invoke();
    }

    /// <summary>Shows the spinner with nothing held (a wait outside the command channel).</summary>
    public void ShowSpinner()
    {
        Shown = true;
        SpinnerOn = true;
        Changed?.Invoke();
    }

    /// <summary>Hides the overlay and forgets the held command, which calls back false unless its transfer is still under way.</summary>
    public void UIShow(bool show)
    {
        if (show)
        {
            Shown = true;
            Changed?.Invoke();
            return;
        }
        var held = Held;
        Shown = false;
        SpinnerOn = false;
        PromptOn = false;
        SendButtonOn = false;
        CloseButtonOn = false;
        Held = null;
        SendedTime = 0f;
        ResendCount = 0;
        Changed?.Invoke();
        held?.Release();
    }

    /// <summary>Hides the overlay when it waits for this command; a reply for another command leaves it up.</summary>
    public void Finished(PendingCommand command)
    {
        if (Held == command)
        {
            Held = null;
            UIShow(false);
        }
    }

    /// <summary>Turns the spinner into the prompt with a text; nothing when no command is held.</summary>
    public void ShowResend(int textId)
    {
        if (Held is null)
        {
            return;
        }
        Shown = true;
        SpinnerOn = false;
        SendButtonOn = true;
        PromptOn = true;
        PromptText = TextConst.S(textId);
        ResendCount++;
        if (ResendCount > NetConst.PromptsBeforeClose)
        {
            CloseButtonOn = true;
        }
        Changed?.Invoke();
    }

    /// <summary>The resend button: sends the held command again, or tells the player there is no network.</summary>
    public void OnResend()
    {
        ClientScreens.Current.CloseMessage();
        CloseButtonOn = false;
        if (Held is not { } held)
        {
            UIShow(false);
            return;
        }
        if (Reachability.IsReachable)
        {
            channel.Resend(held);
        }
        else
        {
            PromptText = TextConst.S(NetConst.TextNoNetwork);
        }
        ResendCount++;
        if (ResendCount > NetConst.PressesBeforeClose)
        {
            CloseButtonOn = true;
        }
        Changed?.Invoke();
    }

    /// <summary>The close button: hides the overlay and gives the held command up.</summary>
    public void OnClose() => UIShow(false);

    /// <summary>After a return to the foreground: a held command gets 30 s before the prompt; with nothing held the overlay hides.</summary>
    public void WaitForCheckSession()
    {
        if (Held is null)
        {
            UIShow(false);
            return;
        }
        SendedTime = NetConst.CheckSessionPromptSeconds;
    }

    /// <summary>One physics step of scaled game time.</summary>
    internal void Step(float seconds)
    {
        if (!Shown || SendedTime <= 0f)
        {
            return;
        }
        SendedTime -= seconds;
        if (SendedTime <= 0f && !SendButtonOn)
        {
            ShowResend(NetConst.TextNoReply);
        }
    }
}
