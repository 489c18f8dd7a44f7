namespace Courtside.Client.Data.Tables;

/// <summary>A package of the recharge screen: a diamond package, an on-sale package or one of the two VIP cards.</summary>
public struct TMall
{
    public const int KindNormal = 0;
    public const int KindVIP = -1;
    public const int KindSVIP = -2;

    public int ID;
    public int Diamonds;
    public int[]? Item;
    public int Kind;
    public int Index;
    public int PrefabID;
    public int Rate;
    public int Order;
    public int ItemSource;
    public int Sale;
    public int Bonus;
    public int SkillTexture;
    public int PlayerModel;
    public string? NameTW;
    public string? NameCN;
    public string? NameEN;
    public string? TitleTW;
    public string? TitleCN;
    public string? TitleEN;
    public string? ExplainTW;
    public string? ExplainCN;
    public string? ExplainEN;

    /// <summary>The real-money price the offer is shown at; nothing is sold for it.</summary>
    public float Price;

    public readonly bool IsOnSale => Kind > KindNormal;

    public readonly string Name => LanguageText.Pick(NameTW ?? string.Empty, NameCN ?? string.Empty, NameEN ?? string.Empty, NameEN ?? string.Empty);

    public readonly string Title => LanguageText.Pick(TitleTW ?? string.Empty, TitleCN ?? string.Empty, TitleEN ?? string.Empty, TitleEN ?? string.Empty);

    public readonly string Explain => LanguageText.Pick(ExplainTW ?? string.Empty, ExplainCN ?? string.Empty, ExplainEN ?? string.Empty, ExplainEN ?? string.Empty);
}
