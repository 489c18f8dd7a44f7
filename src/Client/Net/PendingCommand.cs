using Courtside.Engine.Logging;

namespace Courtside.Client.Net;

/// <summary>
/// One command as the caller sent it: its word, form and callback, and the transfer now carrying it. A resend
/// replaces the transfer, never the command, so the callback runs exactly once, whatever happens.
/// </summary>
public sealed class PendingCommand
{
    internal PendingCommand(string word, BoolWWWCallback? callback, WWWForm form, bool waiting)
    {
        Word = word;
        Callback = callback;
        Form = form;
        Waiting = waiting;
    }

    public string Word { get; }

    public WWWForm Form { get; }

    public bool Waiting { get; }

    public bool Delivered { get; private set; }

    /// <summary>The transfer in flight; none once it finished or the command was delivered.</summary>
    public HttpTransfer? Attempt { get; internal set; }

    /// <summary>The reply of the last transfer that failed, kept while the player may resend.</summary>
    internal HttpReply? LastFailure { get; set; }

    private BoolWWWCallback? Callback { get; }

    /// <summary>Calls the callback the one time; an exception it throws is logged and dropped.</summary>
    internal void Deliver(bool ok, HttpReply reply)
    {
        if (Delivered)
        {
            return;
        }
        Delivered = true;
        Attempt = null;
        LastFailure = null;
        try
        {
            Callback?.Invoke(ok, reply);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"The reply callback of \"{Word}\" failed");
        }
    }

    /// <summary>Ends a command the overlay let go: one whose transfer already failed calls back false now; one still in flight calls back when it finishes.</summary>
    internal void Release()
    {
        if (Attempt is null)
        {
            Deliver(false, LastFailure ?? HttpReply.NotSent("The command was given up."));
        }
    }
}
