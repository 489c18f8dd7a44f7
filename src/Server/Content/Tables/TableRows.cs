namespace Courtside.Server.Content.Tables;

/// <summary>A stage row of the "stage" data file: what entering costs and what a win gives.</summary>
public sealed class StageRow
{
    public int ID;
    public int Chapter;
    public int Kind;
    public int Sort;
    public int CostKind;
    public int CostValue;
    public int DailyChallengeNum;
    public bool ChallengeOnlyOnce;
    public int MaxResetDailyChallengeNum;
    public int Diamond;
    public int Exp;
    public int Money;
    public int StarWinPoints;
    public int StarLostPoints;
    public int StarWinDiffPoints;
    public int[]? SurelyRewardsC;
    public int[]? SurelyRewardsF;
    public int[]? SurelyRewardsG;
    public int[]? Rewards;
    public int[]? RewardRates;
}

/// <summary>An item row of the "item" data file.</summary>
public sealed class ItemRow
{
    public int ID;
    public int Kind;
    public int LV;
    public int Value;
    public int Avatar;
    public int MaxStack;
    public int Material1;
    public int MaterialNum1;
    public int Material2;
    public int MaterialNum2;
    public int Material3;
    public int MaterialNum3;
    public int Material4;
    public int MaterialNum4;
    public int UpgradeItem;
    public int UpgradeMoney;
    public int UpgradeLv;
    public int UseTime;

    /// <summary>The inlay materials the row asks for, in slot order (empty slots left out).</summary>
    public IReadOnlyList<(int Item, int Num)> Materials() =>
        new[] { (Material1, MaterialNum1), (Material2, MaterialNum2), (Material3, MaterialNum3), (Material4, MaterialNum4) }
            .Where(m => m.Item1 > 0)
            .ToArray();
}

/// <summary>A chapter row of the "stagechapter" data file: star thresholds, star rewards and the mercenary offer.</summary>
public sealed class ChapterRow
{
    public int ID;
    public int Chapter;
    public int StarNum1;
    public int StarNum2;
    public int StarReward1;
    public int StarReward2;
    public int[]? MercenaryIDs;
}

/// <summary>A player definition of the "greatplayer" data file, as far as mercenaries need it.</summary>
public sealed class GreatPlayerRow
{
    public int ID;
    public int Lv;
    public int BodyType;
    public int BuyUpgradeItemID;
    public int BuyItemNum;
    public int UpgradeItemNum;
    public int UpgradeMoney;
}

/// <summary>A level row of the "exp" data file: the experience needed to rise from the level.</summary>
public sealed class ExpRow
{
    public int Lv;
    public int LvUpExp;
}

/// <summary>A row of the "diamonds" data file: the diamond prices of a purchase repeated within a day.</summary>
public sealed class DiamondPriceRow
{
    public int Kind;
    public int Num1;
    public int Num2;
    public int Num3;
    public int Num4;
    public int Num5;
    public int Num6;
    public int Num7;
    public int Num8;

    /// <summary>The price of the purchase after <paramref name="bought"/> earlier ones today; the last price once past the ladder.</summary>
    public int PriceAfter(int bought)
    {
        var ladder = new[] { Num1, Num2, Num3, Num4, Num5, Num6, Num7, Num8 }.TakeWhile(n => n > 0).ToArray();
        return ladder.Length == 0 ? 0 : ladder[Math.Clamp(bought, 0, ladder.Length - 1)];
    }
}

/// <summary>A month of the "daily" data file: the reward of each login day (ItemID1..ItemID31 with their counts).</summary>
public sealed class DailyLoginRow
{
    public int Year;
    public int Month;

    /// <summary>The row's other members: "ItemID" + day and "ItemNum" + day.</summary>
    [System.Text.Json.Serialization.JsonExtensionData]
    public Dictionary<string, System.Text.Json.JsonElement>? Days;

    public (int Item, int Num) RewardOf(int day) => (Member("ItemID" + day), Member("ItemNum" + day));

    private int Member(string name) =>
        Days is not null && Days.TryGetValue(name, out var value) && value.TryGetInt32(out var number) ? number : 0;
}

/// <summary>A row of the "lifetime" data file: the reward of reaching a number of login days.</summary>
public sealed class LifetimeLoginRow
{
    public int LoginNum;
    public int ItemID1;
    public int ItemNum1;
    public int ItemID2;
    public int ItemNum2;
    public int ItemID3;
    public int ItemNum3;

    public IEnumerable<(int Item, int Num)> Rewards() =>
        new[] { (ItemID1, ItemNum1), (ItemID2, ItemNum2), (ItemID3, ItemNum3) }.Where(r => r.Item1 > 0 && r.Item2 > 0);
}

/// <summary>A league level of the "pvp" data file.</summary>
public sealed class PvpRow
{
    public int Lv;
    public int LowScore;
    public int HighScore;
    public int BasicScore;
    public int Calculate;
    public int Stage;
    public int SearchCost;
}

/// <summary>A row of the "recharge" data file: a shop offer whose diamond price rises with each purchase of the day.</summary>
public sealed class RechargeRow
{
    public int ID;
    public int Index;
    public int Kind;
    public int[]? Limit;
    public int ItemID;
    public int Value;

    /// <summary>The price of the purchase after <paramref name="bought"/> earlier ones today; the last price once past the list; 0 without prices.</summary>
    public int PriceAfter(int bought) => Limit is { Length: > 0 } prices ? prices[Math.Clamp(bought, 0, prices.Length - 1)] : 0;
}
