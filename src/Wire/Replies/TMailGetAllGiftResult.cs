namespace Courtside.Wire.Replies;

/// <summary>The reply of "getallmail": every mail of the box claimed, each with what it gave.</summary>
public sealed class TMailGetAllGiftResult : MailClaimReply
{
    public int MailKind;
    public TGetMailGift[]? Mails = [];
}
