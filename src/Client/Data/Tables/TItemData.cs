/*
 * Holds one item row and derives from it the localised texts, the bonus slots as arrays and the
 * usable upgrade materials. Name and Explain both pass through Localised, which also fills the
 * currency pack templates. Bonus, BonusValues and ReviseMaterials are built on first read and kept
 * in private fields of the struct, so a copy made before that read builds its own arrays, while a
 * later copy shares them. ReviseMaterials looks its items up in ItemTable, so that table has to be
 * filled before the first read.
 */
using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Tables;

/// <summary>One row of the item catalogue: avatar parts, value items, materials, cards, packs and building skins.</summary>
public struct TItemData
{
    public const int KindMoneyPack = 31;
    public const int KindDiamondPack = 32;
    public const int KindCurrencyPack = 33;
    public const int KindPVPCoinPack = 39;
    public const int KindSocialCoinPack = 40;
    public const int KindStartPoint = 45;
    public const int KindFirstBuilding = 51;
    public const int KindLastBuilding = 59;

    private const int BonusCount = 3;

    public int ID;
    public int Index;
    public int Kind;
    public int LV;
    public int Atlas;
    public int Value;
    public int Position;
    public int Avatar;
    public int MaxStack;
    public int UseTime;
    public int Potential;
    public int SuitCard;
    public int SuitItem;
    private EBonus[]? bonus;
    private int[]? bonusValues;
    public EBonus AttrKind1;
    public int AttrValue1;
    public EBonus AttrKind2;
    public int AttrValue2;
    public EBonus AttrKind3;
    public int AttrValue3;
    private TMaterialItem[]? reviseMaterials;

    public int Material1 { get; set; }

    public int MaterialNum1 { get; set; }

    public int Material2 { get; set; }

    public int MaterialNum2 { get; set; }

    public int Material3 { get; set; }

    public int MaterialNum3 { get; set; }

    public int Material4 { get; set; }

    public int MaterialNum4 { get; set; }

    public int UpgradeItem { get; set; }

    public int UpgradeMoney { get; set; }

    public int UpgradeLv { get; set; }

    public int[]? StageSource { get; set; }

    public int[]? UISource { get; set; }

    public int Flag;
    public int Buy;
    public int Sell;
    public int Quality;
    public string Icon;
    public string NameTW;
    public string NameCN;
    public string NameEN;
    public string NameJP;
    public string ExplainTW;
    public string ExplainCN;
    public string ExplainEN;
    public string ExplainJP;

    /// <summary>True for the currency packs, whose name and explanation are templates filled with <see cref="Value"/>.</summary>
    public readonly bool IsCurrencyPack => Kind is KindMoneyPack or KindDiamondPack or KindCurrencyPack or KindPVPCoinPack or KindSocialCoinPack;

    /// <summary>
    /// Both ends count: kinds 51 and 59 are buildings, 50 and 60 are not.
    /// </summary>
    public readonly bool IsBuilding => Kind is >= KindFirstBuilding and <= KindLastBuilding;

    public readonly string Name => Localised(NameTW, NameCN, NameEN, NameJP);

    public readonly string Explain => Localised(ExplainTW, ExplainCN, ExplainEN, ExplainJP);

    /// <summary>
    /// Entry i belongs to entry i of BonusValues. Once built, the array no longer follows changes
    /// to the AttrKind fields.
    /// </summary>
    public EBonus[] Bonus => bonus ??= new[] { AttrKind1, AttrKind2, AttrKind3 };

    public int[] BonusValues => bonusValues ??= new[] { AttrValue1, AttrValue2, AttrValue3 };

    /// <summary>The upgrade materials that name a known item with a count above 0, in the order 1 to 4.</summary>
    public TMaterialItem[] ReviseMaterials => reviseMaterials ??= BuildMaterials();

    /// <summary>
    /// Reads the fields rather than the cached arrays, so it stays readonly. Slots that share a
    /// kind add up: values 5, 3 and 2 with the first and third slot of the asked kind give 7; no
    /// match gives 0.
    /// </summary>
    public readonly int GetSumBonusValue(EBonus kind)
    {
        var sum = 0;
        if (AttrKind1 == kind)
        {
            sum += AttrValue1;
        }
        if (AttrKind2 == kind)
        {
            sum += AttrValue2;
        }
        if (AttrKind3 == kind)
        {
            sum += AttrValue3;
        }
        return sum;
    }

    public readonly int GetTotalPoints() => AttrValue1 + AttrValue2 + AttrValue3;

    public override readonly string ToString() => string.Format("ID:{0}, Name:{1}, Explain:{2}", ID, Name, Explain);

    private readonly string Localised(string tw, string cn, string en, string jp)
    {
        // A missing text becomes empty here, so callers and the formatter below get a string.
        var text = LanguageText.Pick(tw, cn, en, jp) ?? string.Empty;
        // Only pack texts are formatted; braces in other items' texts stay as written.
        return IsCurrencyPack ? TextFormat.Format(text, Value) : text;
    }

    private readonly TMaterialItem[] BuildMaterials()
    {
        var items = ItemTable.Ins;
        // Room for the four material slots, 3 + 1.
        var materials = new List<TMaterialItem>(BonusCount + 1);
        Add(Material1, MaterialNum1);
        Add(Material2, MaterialNum2);
        Add(Material3, MaterialNum3);
        Add(Material4, MaterialNum4);
        return materials.ToArray();

        void Add(int id, int num)
        {
            // Skipped slots leave no gap, so an index here is not a slot number: if slot 2 has
            // count 0, a usable slot 3 follows slot 1 at index 1.
            if (num > 0 && items.Has(id))
            {
                materials.Add(new TMaterialItem(id, num));
            }
        }
    }
}
