namespace Courtside.Wire;

/// <summary>
/// One mail as a mail box lists it. <c>ContextType</c> tells how <c>Header</c> and <c>Content</c> read: 1 text
/// identifiers, 2 text identifiers formatted with the sender's name, 3 a ranking mail whose content is three
/// comma-separated values; any other value, plain text.
/// </summary>
public struct TMailInfo
{
    public int cause;
    public string? _id;
    public DateTime Time;
    public string? FromIdentifier;
    public string? FromName;
    public int FromLv;
    public int FromHeadNo;
    public string? ToIdentifier;
    public int MailKind;
    public int ContextType;
    public string? Header;
    public string? Content;
    public TMailGift[]? Gifts;
}
