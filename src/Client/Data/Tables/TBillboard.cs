namespace Courtside.Client.Data.Tables;

/// <summary>A notice or channel text; its key chooses the use (chat channel titles, start notice, links, special senders).</summary>
public struct TBillboard
{
    public const int FanPageKey = -7;
    public const int LiveAppKey = -8;
    public const int NoticePageKey = -9;
    public const int FirstSpecialSenderKey = -101;
    public const int SpecialSenderCount = 9;
    public const int FirstSpecialSenderText = 680;

    public int ChannelID;
    public string TextTW;
    public string TextCN;
    public string TextEN;

    public readonly string Text => LanguageText.Pick(TextTW, TextCN, TextEN, TextEN);
}
