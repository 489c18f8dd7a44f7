namespace Courtside.Client.Foundation.Display;

/// <summary>
/// What the club's notice dots need of the mail screen and the 3D lobby: the screens register here when they
/// exist, and until then the mail dot stays off and no mailbox is animated. One registration per world.
/// </summary>
public static class ClubNotices
{
    private static readonly WorldLocal<Slots> Registered = new(() => new Slots());

    /// <summary>Whether the mail screen reports new mail the player may read (the mail screen's own rule).</summary>
    public static Func<bool>? HaveNewMail
    {
        get => Registered.Value.Mail;
        set => Registered.Value.Mail = value;
    }

    /// <summary>Plays the 3D lobby's mailbox animation: "Start" for new mail, "Stay" otherwise.</summary>
    public static Action<bool>? RefreshMailboxAnim
    {
        get => Registered.Value.Mailbox;
        set => Registered.Value.Mailbox = value;
    }

    private sealed class Slots
    {
        public Func<bool>? Mail;
        public Action<bool>? Mailbox;
    }
}
