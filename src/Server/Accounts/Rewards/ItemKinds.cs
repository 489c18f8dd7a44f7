namespace Courtside.Server.Accounts.Rewards;

/// <summary>The item kinds of the item table that decide where a granted item goes.</summary>
public static class ItemKinds
{
    public const int LastAvatarPart = 7;
    public const int FirstValueItem = 11;
    public const int LastValueItem = 18;
    public const int Material = 19;
    public const int SkillCard = 21;
    public const int MercenaryCard = 25;
    public const int MercenaryFragment = 26;
    public const int Money = 31;
    public const int Diamond = 32;
    public const int Experience = 33;
    public const int PvpCoin = 39;
    public const int SocialCoin = 40;

    /// <summary>The first of the two buff kinds among the value items: buff items stack and are used up by stage starts.</summary>
    public const int FirstBuffItem = 17;

    public static bool IsValueItem(int kind) => kind is >= FirstValueItem and <= LastValueItem;

    /// <summary>The six equipment parts among the value items (kinds 11 to 16), which take inlays and upgrades.</summary>
    public static bool IsPartItem(int kind) => kind is >= FirstValueItem and < FirstBuffItem;

    public static bool IsBuffItem(int kind) => kind is >= FirstBuffItem and <= LastValueItem;
}
