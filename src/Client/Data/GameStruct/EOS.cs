namespace Courtside.Client.Data.GameStruct;

/// <summary>The operating-system codes sent to the server.</summary>
public static class EOS
{
    public const string Editor = "0";
    public const string IOS = "1";
    public const string Android = "2";
    public const string Other = "3";
}
