using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Match;

/// <summary>The win screen's reward cells and their reveal: one cell every quarter second, counting down to -1.</summary>
public sealed class TGameResultAwardParam
{
    public const int Coins = -1;
    public const int Experience = -2;
    public const int Diamonds = -3;
    public const int LeagueCoins = -4;

    public int AwardIndex;
    public int AwardMax;
    public bool IsShowAward;
    public float AwardGetTime;
    public float AwardGetTimeInterval = 0.25f;
    public int AlreadGetBonusID;
    public readonly List<int> AwardItemTempIDs = new();
    public readonly List<ItemAwardGroup> AlreadyGetItems = new();
    public int[] AwardItemIDs = Array.Empty<int>();
    public int[] BonusItemIDs = Array.Empty<int>();
    public int TempMoney;
    public int TempExp;
    public int TempDia;
    public int TempPVP;

    public bool IsHaveExp => TempExp > 0;

    public bool CanShowAward => IsShowAward && AwardIndex >= -1;

    public int ExtraAward => AwardMax - AwardIndex;

    public int AwardCount => AlreadyGetItems.Count;

    public bool IsAwardExtra => AwardIndex > 0;

    public bool IsHaveBonus => BonusItemIDs.Length > 0;

    public void Clear()
    {
        AwardItemTempIDs.Clear();
        AlreadyGetItems.Clear();
        TempMoney = TempExp = TempDia = TempPVP = 0;
    }

    public void SetAwardValue(TStageReward reward)
    {
        AwardItemIDs = reward.SurelyItemIDs ?? Array.Empty<int>();
        AwardItemTempIDs.AddRange(AwardItemIDs);
        if (reward.AddMoney > 0)
        {
            AwardItemTempIDs.Add(Coins);
            TempMoney = reward.AddMoney;
        }
        if (reward.AddExp > 0)
        {
            AwardItemTempIDs.Add(Experience);
            TempExp = reward.AddExp;
        }
        if (reward.AddDiamond > 0)
        {
            AwardItemTempIDs.Add(Diamonds);
            TempDia = reward.AddDiamond;
        }
        BonusItemIDs = reward.CandidateItemIDs ?? Array.Empty<int>();
        AlreadGetBonusID = reward.RandomItemID;
    }

    public void SetPVPAward(ItemAwardGroup cell, int value, int id)
    {
        AwardIndex++;
        AwardMax++;
        AwardItemTempIDs.Add(id);
        AlreadyGetItems.Add(cell);
        if (id == Diamonds)
        {
            TempDia = value;
        }
        else if (id == LeagueCoins)
        {
            TempPVP = value;
        }
    }

    public void ShowAward()
    {
        IsShowAward = true;
        AwardGetTime = AwardGetTimeInterval;
    }

    public void CostAward()
    {
        AwardGetTime = AwardGetTimeInterval;
        AwardIndex--;
    }
}

/// <summary>The experience bar of the win screen: one point per physics step, wrapping at each level's cap.</summary>
public sealed class TGameResultExpView
{
    public const float LevelUpShowSeconds = 0.5f;

    public float lvHideTime;
    public bool isShowExp;
    public int totalExp;
    public int nowExp;
    public int maxExp;
    public int nextMaxExp;

    public bool IsRunFin { get; private set; }

    public bool LevelUpShown => lvHideTime > 0f;

    public float Fill => maxExp <= 0 ? 0f : (float)nowExp / maxExp;

    public void Init()
    {
        lvHideTime = 0f;
        IsRunFin = false;
        isShowExp = false;
    }

    public void SetValue(int now, int max, int nextMax, int total)
    {
        nowExp = now;
        maxExp = max;
        nextMaxExp = nextMax;
        totalExp = total;
    }

    public void UpdateUI(float dt)
    {
        if (isShowExp)
        {
            if (totalExp < 1)
            {
                IsRunFin = true;
                isShowExp = false;
            }
            else if (nowExp < maxExp)
            {
                totalExp--;
                nowExp++;
            }
            else
            {
                nowExp = 0;
                maxExp = nextMaxExp;
                lvHideTime = LevelUpShowSeconds;
            }
        }
        if (lvHideTime > 0f)
        {
            lvHideTime -= dt;
        }
    }
}

/// <summary>
/// The three lucky-draw cells: the first pick is free, the second costs 20 diamonds, the third 100. While the baskets
/// can be picked, every closed basket's label reads what picking it costs, "Free" before the first pick.
/// </summary>
public sealed class TGameResultThreeAward
{
    public const int Max = 3;
    public const int SecondPrice = 20;
    public const int ThirdPrice = 100;

    public int ChooseIndex = -1;
    public int ChooseCount;
    public readonly string[] Prices = new string[Max];
    public readonly bool[] PriceShown = new bool[Max];

    /// <summary>The baskets already opened: their label reads the picked caption instead of a price.</summary>
    public readonly bool[] Picked = new bool[Max];

    public void Reset()
    {
        ChooseIndex = -1;
        ChooseCount = 0;
        Array.Clear(PriceShown);
        Array.Clear(Picked);
    }

    /// <summary>The baskets are shown: each label reads the first pick's price, given as its caption.</summary>
    public void OfferFirstPick(string free)
    {
        if (ChooseCount > 0)
        {
            return;
        }
        Array.Fill(PriceShown, true);
        Array.Fill(Prices, free);
    }

    /// <summary>The labels read a count of diamonds (after the free pick), not the free pick's caption.</summary>
    public bool PricedInDiamonds => ChooseCount > 0;

    /// <summary>
    /// A pick was taken: its basket's label reads <paramref name="pickedCaption"/>, the baskets still closed show the next
    /// pick's price (none once all three are open).
    /// </summary>
    public void ShowItem(int index, string pickedCaption)
    {
        ChooseIndex = index;
        Picked[index] = true;
        ChooseCount++;
        var next = NextPrice;
        for (var i = 0; i < Max; i++)
        {
            PriceShown[i] = Picked[i] || next > 0;
            if (!Picked[i] && next > 0)
            {
                Prices[i] = next.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        Prices[index] = pickedCaption;
    }

    /// <summary>The basket's label shows a count of diamonds: a closed basket after the free pick.</summary>
    public bool ShowsGem(int index) => PricedInDiamonds && !Picked[index];

    /// <summary>The diamonds the next pick costs: none for the first, then 20 and 100; -1 once all three are made.</summary>
    public int NextPrice => ChooseCount switch { 0 => 0, 1 => SecondPrice, 2 => ThirdPrice, _ => -1 };
}
