namespace Courtside.Server.Store;

/// <summary>A mail to send: its box, why it is sent, how its header and content read, and its attachments; the sender when a player sends it.</summary>
public sealed record MailDraft(int Kind, int Cause, int ContextType, string Header, string Content, TMailGift[] Gifts)
{
    public string FromIdentifier { get; init; } = string.Empty;

    public string FromName { get; init; } = string.Empty;

    public int FromLv { get; init; }

    /// <summary>The sender's head picture; -1 is the default head.</summary>
    public int FromHeadNo { get; init; } = -1;
}
