namespace Courtside.Wire;

/// <summary>A row of the "item" data file: avatar parts, value items, materials, cards, packs and building skins.</summary>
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

    public int ID;
    public int Index;
    public int Kind;
    public int LV;
    public int Atlas;
    public int Value;

    /// <summary>The body type an avatar item fits: 0 to 2, or 3 for every body type.</summary>
    public int Position;
    public int Avatar;
    public int MaxStack;
    public int UseTime;
    public int Potential;
    public int SuitCard;
    public int SuitItem;
    public EBonus AttrKind1;
    public int AttrValue1;
    public EBonus AttrKind2;
    public int AttrValue2;
    public EBonus AttrKind3;
    public int AttrValue3;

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

    /// <summary>The item-source codes of the row: where a player can get the item (1 is the lottery).</summary>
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

    public readonly bool IsBuilding => Kind is >= KindFirstBuilding and <= KindLastBuilding;

    /// <summary>The upgrade materials, an item and a count for each of the slots 1 to 4, empty slots included.</summary>
    public readonly (int Item, int Num)[] MaterialSlots() =>
        new[] { (Material1, MaterialNum1), (Material2, MaterialNum2), (Material3, MaterialNum3), (Material4, MaterialNum4) };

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

    public override readonly string ToString() => string.Format("ID:{0}, Kind:{1}, Name:{2}", ID, Kind, NameEN);
}
