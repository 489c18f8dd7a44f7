namespace Courtside.Wire.Replies;

/// <summary>One claimed mail and what it gave ("getmailgift" answers a one-element array of them).</summary>
public sealed class TMailGetGiftResult : MailClaimReply
{
    public string? _id = string.Empty;
    public int MailKind;
    public TMailGift[]? Gifts = [];
    public int Cause;
}
