using System.Collections;
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net;

/// <summary>
/// The one component that sends server commands: posts a command's form to the base address followed by its word,
/// with the session field and the login cookie, waits for the reply, classifies it, starts the recovery of its
/// class (resend prompt, relogin, server-unreachable dialog) and calls the command's callback exactly once.
/// </summary>
public sealed partial class SendHttp : TSingleton<SendHttp>
{
    /// <summary>Words of the start-up chain itself; their failures never restart the chain.</summary>
    private static readonly HashSet<string> ChainWords = new(StringComparer.Ordinal)
    {
        URLConst.Version,
        URLConst.DataVersion,
        URLConst.DeviceLogin,
    };

    private readonly Dictionary<string, string> cookieHeaders = new(StringComparer.Ordinal);

    /// <summary>The last request serial given; starting from the clock keeps serials rising across restarts of the game.</summary>
    private long lastSerial = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
    private bool versionChecked;
    private bool waitLogin;

    public SendHttp() => Waiting = new WaitingOverlay(this);

    /// <summary>Hears of every command and ping as it is sent, so that a driver of the game can wait for its reply.</summary>
    public static event Action<PendingCommand>? CommandSent;

    /// <summary>The waiting and resend overlay's state.</summary>
    public WaitingOverlay Waiting { get; }

    /// <summary>The request headers sent with every command: the login reply's cookie once there is one.</summary>
    public IReadOnlyDictionary<string, string> CookieHeaders => cookieHeaders;

    /// <summary>The data-version step has been reached; a relogin then repeats only the login request.</summary>
    public bool VersionChecked => versionChecked;

    /// <summary>No account is logged in and neither the update screen nor a message box is asking the player.</summary>
    public bool needResendLogin =>
        string.IsNullOrEmpty(GameData.Team.Identifier) && !LoginScreens.Current.UpdateVisible && !ClientScreens.Current.MessageVisible;

    /// <summary>
    /// Sends one command. Every command but those of the start-up chain gets a request serial of its own unless its form
    /// carries one already (a form sent again keeps its serial). With <paramref name="waiting"/> the overlay shows and
    /// holds it for a resend. The callback
    /// runs once: true for a success, false for an error reply, a failed transfer the player does not resend, or a
    /// command that could not be sent for lack of network.
    /// </summary>
    public PendingCommand Command(string word, BoolWWWCallback? callback, WWWForm? form, bool waiting)
    {
        var command = new PendingCommand(word, callback, form ?? new WWWForm(), waiting);
        CommandSent?.Invoke(command);
        if (!ChainWords.Contains(word) && command.Form.Get(NetConst.RequestSerialField) is null)
        {
            command.Form.AddField(NetConst.RequestSerialField, (++lastSerial).ToString(CultureInfo.InvariantCulture));
        }
        if (!CheckNetwork(true))
        {
            command.Deliver(false, HttpReply.NotSent("No network."));
            return command;
        }
        StartAttempt(command);
        if (waiting)
        {
            Waiting.SaveProtocol(command);
        }
        return command;
    }

    /// <summary>Sends a held command again: the transfer under way is given up and a new one carries the same form and callback.</summary>
    public void Resend(PendingCommand command)
    {
        if (command.Delivered)
        {
            return;
        }
        command.Attempt?.Abort("Resent.");
        StartAttempt(command);
        Waiting.SaveProtocol(command);
    }

    /// <summary>A plain GET to any address, classified like a command; no form, session, cookie or overlay.</summary>
    public PendingCommand Ping(string address, BoolWWWCallback? callback)
    {
        var command = new PendingCommand(address, callback, new WWWForm(), waiting: false);
        CommandSent?.Invoke(command);
        var transfer = HttpTransfer.Get(address);
        command.Attempt = transfer;
        StartCoroutine(WaitForRequest(command, transfer));
        return command;
    }

    /// <summary>Whether the device can reach the network; with the warning, an unreachable device turns a held command's spinner into the no-network prompt.</summary>
    public bool CheckNetwork(bool showWarning)
    {
        var reachable = Reachability.IsReachable;
        if (!reachable && showWarning && !ClientScreens.Current.MessageVisible)
        {
            Waiting.ShowResend(NetConst.TextNoNetwork);
        }
        return reachable;
    }

    /// <summary>
    /// False for a reply that is not a record to decode: an empty text, or a short text identifier, which it shows as
    /// a red hint (identifier 5020 is only logged).
    /// </summary>
    public static bool CheckServerMessage(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }
        if (!ServerReply.TryShortTextId(text, out var id))
        {
            return text.Length > NetConst.MaxShortReplyLength;
        }
        if (id == NetConst.SilentTextId)
        {
            Log.Message(TextConst.S(id));
        }
        else
        {
            ClientScreens.Current.ShowHint(TextConst.S(id), red: true, force: true);
        }
        return false;
    }

    /// <summary>Shows the overlay's no-network prompt (only while a command is held).</summary>
    public void ResentCommond()
    {
        Waiting.UIShow(true);
        Waiting.ShowResend(NetConst.TextNoNetwork);
    }

    /// <summary>The server-unreachable dialog's yes button: the whole start-up chain again.</summary>
    public void handleServerClose()
    {
        versionChecked = false;
        CheckVersion();
    }

    /// <summary>The server-unreachable dialog's no button.</summary>
    public void openNotice() => ClientScreens.Current.OpenNotice();

    protected override void Init()
    {
        DontDestroyOnLoad(SceneObject);
        Waiting.Changed += () => LoginScreens.Current.ShowWaiting(Waiting);
    }

    protected override void OnDestroy()
    {
        if (Waiting.Held is { Attempt: { } attempt })
        {
            attempt.Abort("The channel closed.");
        }
    }

    private void StartAttempt(PendingCommand command)
    {
        if (ClientEndpoints.IsStarting)
        {
            StartCoroutine(AttemptOnceTheServerIsUp(command));
            return;
        }
        var session = GameData.Team.sessionID;
        if (!string.IsNullOrEmpty(session))
        {
            command.Form.AddField(NetConst.SessionField, session);
        }
        var transfer = HttpTransfer.Post(ClientEndpoints.Current.Server + command.Word, command.Form, cookieHeaders.Count > 0 ? new Dictionary<string, string>(cookieHeaders) : null);
        command.Attempt = transfer;
        command.LastFailure = null;
        StartCoroutine(WaitForRequest(command, transfer));
    }

    /// <summary>A command sent while the embedded server still starts goes once it is up; the frames go on meanwhile.</summary>
    private IEnumerator AttemptOnceTheServerIsUp(PendingCommand command)
    {
        while (ClientEndpoints.IsStarting)
        {
            yield return null;
        }
        StartAttempt(command);
    }

    private IEnumerator WaitForRequest(PendingCommand command, HttpTransfer transfer)
    {
        yield return transfer.Task;
        if (command.Attempt != transfer || command.Delivered)
        {
            yield break;
        }
        command.Attempt = null;
        var reply = transfer.Reply;
        switch (checkResponse(command, reply))
        {
            case EReplyOutcome.Success:
                Waiting.Finished(command);
                command.Deliver(true, reply);
                break;
            case EReplyOutcome.Failed:
                Waiting.Finished(command);
                command.Deliver(false, reply);
                break;
            case EReplyOutcome.HeldForResend:
                command.LastFailure = reply;
                break;
        }
    }

    /// <summary>Classifies a finished transfer and starts the recovery its class asks for.</summary>
    private EReplyOutcome checkResponse(PendingCommand command, HttpReply reply)
    {
        var held = Waiting.Held == command;
        if (reply.Failure != EHttpFailure.None)
        {
            Log.Warning($"Command \"{command.Word}\" failed: {reply.Error}");
            if (held)
            {
                Waiting.ShowResend(NetConst.TextResend);
                return EReplyOutcome.HeldForResend;
            }
            if (reply.Failure == EHttpFailure.Unreachable && !ClientScreens.Current.MessageVisible)
            {
                ClientScreens.Current.ShowMessage(TextConst.S(NetConst.TextServerClosedTitle), TextConst.S(NetConst.TextServerClosed), handleServerClose, openNotice);
            }
            else if (reply.Failure == EHttpFailure.Transfer && needResendLogin && !ChainWords.Contains(command.Word))
            {
                Relogin();
            }
            return EReplyOutcome.Failed;
        }
        if (!ServerReply.IsError(reply.Text))
        {
            return EReplyOutcome.Success;
        }
        var message = ServerReply.ErrorMessage(reply.Text);
        Log.Warning($"Command \"{command.Word}\" was refused: {message}");
        if (ChainWords.Contains(command.Word))
        {
            return EReplyOutcome.Failed;
        }
        if (needResendLogin)
        {
            Relogin();
        }
        else if (message == NetConst.PleaseLogin)
        {
            ClientScreens.Current.ChangeLevel(NetConst.LobbyScene);
            Relogin();
        }
        return EReplyOutcome.Failed;
    }

    /// <summary>Repeats the login request once the data-version step was reached, else the whole chain.</summary>
    private void Relogin()
    {
        if (versionChecked)
        {
            SendLogin();
        }
        else
        {
            CheckVersion();
        }
    }

    private enum EReplyOutcome
    {
        Success,
        Failed,
        HeldForResend,
    }
}
