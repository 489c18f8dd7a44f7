namespace Courtside.Server.Content.Tables;

/// <summary>A skill row of the "skill" data file, as far as portraits, decks, reinforcement, evolution and group requests need it.</summary>
public sealed class SkillRow
{
    public int ID;
    public int PictureNo;
    public int Kind;
    public int UseCount;
    public int Open;
    public int BasicStar;
    public int MaxStar;
    public int Suititem;
    public int SuitCard;
    public int space;
    public int spaceAdd;
    public int[]? UpgradeMoney;
    public int[]? UpgradeExp;
    public int[]? UpgradeMaterial;
    public int Exp;
    public int AddExp;
    public int EvolutionSkill;
    public int EvolutionMoney;
    public int Material1;
    public int MaterialNum1;
    public int Material2;
    public int MaterialNum2;
    public int Material3;
    public int MaterialNum3;

    /// <summary>The card's deck cost at a level, before any suit bonus lowers it.</summary>
    public int Space(int lv) => Math.Max(1, space + (lv * spaceAdd));

    /// <summary>The experience the card gives when it is fed to another card at a level.</summary>
    public int ExpInlay(int lv) => Exp + (lv * AddExp);

    public int GetUpgradeMoney(int lv) => At(UpgradeMoney, lv);

    /// <summary>The evolution materials in slot order: item identifier and number needed (empty slots included).</summary>
    public IReadOnlyList<(int Item, int Num)> EvolutionMaterials() =>
        [(Material1, MaterialNum1), (Material2, MaterialNum2), (Material3, MaterialNum3)];

    private static int At(int[]? values, int lv) => values is not null && lv >= 0 && lv < values.Length ? values[lv] : 0;
}
