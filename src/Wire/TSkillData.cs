/*
 * Holds the tuning numbers of one skill card and turns them into values at a given level. The
 * curve methods share one linear form, base plus level times step, with Rate cut at an upper bound
 * and DeckCost kept at 1 or more. Upgrade experience and money come instead from per-level lists,
 * read through At. The numbered target fields are gathered into arrays by properties. The methods
 * and properties leave the row unchanged, so a result depends on the fields and arguments alone.
 */
namespace Courtside.Wire;

/// <summary>A row of the "skill" data file, the definition of one skill card: presentation, deck cost, reinforcement, effect curve by level and targets.</summary>
public struct TSkillData
{
    public const int KindMaterial = 1;
    public const int MaxRate = 100;
    /// <summary>
    /// Divisor of a whole-number division in DeckCost: 2 owned parts lower the cost by 0, 3 to 5
    /// parts by 1, and 6 parts by 2.
    /// </summary>
    public const int SuitPartsPerCostPoint = 3;

    public int ID;
    public int Kind;
    public int UseCount;
    public int Quality;
    public int BasicStar;
    public int MaxStar;
    public int PictureNo;
    public string MiniPicture;
    public string RectanglePicture;
    public string NameTW;
    public int SuitCard;
    public int Suititem;
    public string Animation;
    public string Situation;
    public int Sell;
    public int Money;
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
    public float lifeTime;
    public float lifeTimeAdd;
    public int AttrKind;
    public float valueBase;
    public float valueAdd;
    public int rate;
    public int rateAdd;
    public int AniRateKind;
    public int aniRate;
    public int aniRateAdd;
    public int Direct;
    public float distance;
    public float distanceAdd;
    public int angle;
    public int angleAdd;
    public int MaxAngerBase;
    public int MaxAngerAdd;
    public int ActiveCamera;
    public float ActiveCameraTime;
    public int TargetKind;
    public int TargetKind1;
    public int TargetEffect1;
    public int EffectParent1;
    public float DelayTime1;
    public float Duration1;
    public int TargetKind2;
    public int TargetEffect2;
    public int EffectParent2;
    public float DelayTime2;
    public float Duration2;
    public int TargetKind3;
    public int TargetEffect3;
    public int EffectParent3;
    public float DelayTime3;
    public float Duration3;
    public string? url;
    public string NameCN;
    public string NameEN;
    public string ExplainTW;
    public string ExplainCN;
    public string ExplainEN;
    public int Open;

    /// <summary>
    /// Turns a missing address into an empty string, so callers need no null check.
    /// </summary>
    public readonly string URL => url ?? string.Empty;

    public readonly bool IsPassive => UseCount == 0;

    public readonly bool IsBuff => Kind is 210 or 220 or 230 or 300 or 310;

    /// <summary>
    /// Slot 1 sits at index 0, and the same index in TargetEffects, EffectParents, DelayTimes and
    /// Durations belongs to the same target. The array is built anew on each read, so writing to it
    /// does not change the row, and a loop should keep it in a local.
    /// </summary>
    public readonly int[] TargetKinds => new[] { TargetKind1, TargetKind2, TargetKind3 };

    public readonly int[] TargetEffects => new[] { TargetEffect1, TargetEffect2, TargetEffect3 };

    public readonly int[] EffectParents => new[] { EffectParent1, EffectParent2, EffectParent3 };

    public readonly float[] DelayTimes => new[] { DelayTime1, DelayTime2, DelayTime3 };

    public readonly float[] Durations => new[] { Duration1, Duration2, Duration3 };

    /// <summary>
    /// Level 0 gives the base itself; a base of 5 with a step of 0.5 gives 7 at level 4.
    /// </summary>
    public readonly float Value(int lv) => valueBase + (valueAdd * lv);

    public readonly float LifeTime(int lv) => lifeTime + (lifeTimeAdd * lv);

    /// <summary>
    /// Bounded from above only: a rate of 40 with a step of 15 reaches 100 at level 4, and the 115
    /// of level 5 is cut to 100.
    /// </summary>
    public readonly int Rate(int lv) => Math.Min(MaxRate, rate + (lv * rateAdd));

    public readonly int AniRate(int lv) => aniRate + (lv * aniRateAdd);

    public readonly float Distance(int lv) => distance + (distanceAdd * lv);

    public readonly int Angle(int lv) => angle + (lv * angleAdd);

    public readonly int MaxAnger(int lv) => MaxAngerBase + (lv * MaxAngerAdd);

    public readonly int ExpInlay(int lv) => Exp + (lv * AddExp);

    public readonly int GetUpgradeExp(int lv) => At(UpgradeExp, lv);

    public readonly int GetUpgradeMoney(int lv) => At(UpgradeMoney, lv);

    /// <summary>
    /// The deck cost at a level: every three owned parts of the card's avatar suit lower it by one, the suit card's
    /// cost effect is added, and it never falls below 1.
    /// </summary>
    public readonly int DeckCost(int lv, int ownedSuitParts, int suitCardEffect) =>
        Math.Max(1, space + (lv * spaceAdd) - (ownedSuitParts / SuitPartsPerCostPoint) + suitCardEffect);

    public override readonly string ToString() => string.Format("ID:{0}, Name:{1}", ID, NameEN);

    /// <summary>
    /// Gives 0 for a missing list, a negative level or a level past the end, so a caller cannot
    /// tell these from a listed 0. With the list 100, 200, level 1 gives 200 and level 2 gives 0.
    /// </summary>
    private static int At(int[]? values, int lv) => values is not null && lv >= 0 && lv < values.Length ? values[lv] : 0;
}
