using System.Globalization;

namespace Courtside.Server.Store;

/// <summary>The mail every account finds in its first box: a greeting with money and diamonds.</summary>
public static class WelcomeMail
{
    /// <summary>The one cause the store keeps a single mail of per account.</summary>
    public const int Cause = 1;

    /// <summary>The text identifiers of its header and content (text mail, <c>ContextType</c> 1).</summary>
    public const int HeaderText = 3770;
    public const int ContentText = 3782;
    public const int TextMail = 1;

    public const int Money = 5000;
    public const int Diamonds = 100;

    public static MailDraft Draft { get; } = new(
        MailGiftKinds.FirstBox,
        Cause,
        TextMail,
        HeaderText.ToString(CultureInfo.InvariantCulture),
        ContentText.ToString(CultureInfo.InvariantCulture),
        [new TMailGift(MailGiftKinds.Money, Money), new TMailGift(MailGiftKinds.Diamond, Diamonds)]);
}
