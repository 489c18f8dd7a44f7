using Courtside.Client.Net;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// The server commands sent since a press: a press is judged only once every one of them has been answered or has
/// waited longer than a transfer may take, so that a slow reply on a busy machine is not taken for a dead button.
/// </summary>
public sealed class ReplyWatch : IDisposable
{
    private readonly List<(Func<bool> Answered, double SentAt)> sent = [];
    private readonly Func<double> clock;
    private readonly double limitSeconds;

    public ReplyWatch(Func<double> clock, double limitSeconds)
    {
        this.clock = clock;
        this.limitSeconds = limitSeconds;
        SendHttp.CommandSent += Heard;
    }

    /// <summary>Forgets the commands heard so far: a press starts its own count.</summary>
    public void Restart() => sent.Clear();

    /// <summary>Takes a command sent, with how to ask whether its reply has come.</summary>
    public void Sent(Func<bool> answered) => sent.Add((answered, clock()));

    /// <summary>No command heard since the restart still waits for its reply within its time.</summary>
    public bool Settled
    {
        get
        {
            var now = clock();
            sent.RemoveAll(c => c.Answered() || now - c.SentAt > limitSeconds);
            return sent.Count == 0;
        }
    }

    public void Dispose() => SendHttp.CommandSent -= Heard;

    private void Heard(PendingCommand command) => Sent(() => command.Delivered);
}
