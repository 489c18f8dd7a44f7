namespace Courtside.Client.Data.GameStruct;

/// <summary>Text languages; the text table has TW, CN and EN columns, and EN serves every other value.</summary>
public enum ELanguage
{
    EN = 0,
    TW = 1,
    CN = 2,
    JP = 3,
}
