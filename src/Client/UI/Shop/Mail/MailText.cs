using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>
/// The subject and text a mail row shows. Text identifiers become the text table's texts; what a sender or the server
/// wrote (names, plain subjects and texts, ranking values) is escaped, so it never reads as colour mark-up.
/// </summary>
public static class MailText
{
    public const int TextIds = 1;
    public const int TextIdsWithName = 2;
    public const int RankingMail = 3;
    private const int RankingParts = 3;

    public static (string Subject, string Content) Of(TMailInfo mail)
    {
        var header = mail.Header ?? string.Empty;
        var content = mail.Content ?? string.Empty;
        var plain = (TextMarkup.Escape(header), TextMarkup.Escape(content));
        switch (mail.ContextType)
        {
            case TextIds:
                return (Lookup(header, null), Lookup(content, null));
            case TextIdsWithName:
                var name = TextMarkup.Escape(mail.FromName);
                return (Lookup(header, name), Lookup(content, name));
            case RankingMail:
                var parts = content.Split(',');
                if (parts.Length == RankingParts && Number(header) is { } h && Number(parts[0]) is { } a && Number(parts[1]) is { } r
                    && GameData.DRankArray is { } ranks && r >= 0 && r < ranks.Length)
                {
                    var rank = TextMarkup.Escape(ranks[r].Name);
                    return (TextConst.Format(h, rank), TextConst.Format(a, rank, TextMarkup.Escape(parts[2])));
                }
                return plain;
            default:
                return plain;
        }
    }

    private static string Lookup(string text, string? name)
    {
        if (Number(text) is not { } id)
        {
            return TextMarkup.Escape(text);
        }
        return name is null ? TextConst.S(id) : TextConst.Format(id, name);
    }

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;
}
