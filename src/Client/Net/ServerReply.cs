using System.Globalization;

namespace Courtside.Client.Net;

/// <summary>The server's reply conventions: error replies and short text-identifier replies.</summary>
public static class ServerReply
{
    /// <summary>An error reply begins with "{err:"; the same text elsewhere (a player's name in a record) is data.</summary>
    public static bool IsError(string text) => text.StartsWith(NetConst.ErrorPrefix, StringComparison.Ordinal);

    /// <summary>The message of an error reply: the text without its first six characters and its last; empty when too short to hold one.</summary>
    public static string ErrorMessage(string text) =>
        text.Length > NetConst.ErrorMessageStart ? text[NetConst.ErrorMessageStart..^1] : string.Empty;

    /// <summary>A success text of 1 to 6 characters that reads as a whole number names a text to show instead of a record.</summary>
    public static bool TryShortTextId(string text, out int id)
    {
        id = 0;
        return text.Length is > 0 and <= NetConst.MaxShortReplyLength
            && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out id);
    }
}
