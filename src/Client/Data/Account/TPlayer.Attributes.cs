using System.Globalization;
using System.Text;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Account;

public partial class TPlayer
{
    private const int OwnRoleAILevelBase = 11;
    private const int OwnRoleAILevelSteps = 8;
    private const int LevelsPerAIStep = 5;
    private const int EquipmentFirstSlot = 11;
    private const int EquipmentLastSlot = 16;
    private const int NoRule = -1;
    private const int AttrTextPower = 3019;
    private const string AttrSpacer = "      ";

    /// <summary>
    /// The attributes, AI level and AI skill level of the definition, then its skills; the own role (Player) also
    /// takes the AI level of its level, its equipment and its potential points. Anger values are not touched.
    /// </summary>
    public void SetAttribute(ESkillType type)
    {
        if (ID <= 0 || !GameData.DPlayers.TryGetValue(ID, out var row))
        {
            return;
        }
        Point2 = row.Point2;
        Point3 = row.Point3;
        Steal = row.Steal;
        Speed = row.Speed;
        Dunk = row.Dunk;
        Strength = row.Strength;
        Rebound = row.Rebound;
        Block = row.Block;
        Stamina = row.Stamina;
        Dribble = row.Dribble;
        Defence = row.Defence;
        Pass = row.Pass;
        AILevel = row.AILevel;
        AISkillLv = row.AISkillLv;
        SetSkill(type);
        if (type != ESkillType.Player)
        {
            return;
        }
        AILevel = OwnRoleAILevelBase + Math.Min(OwnRoleAILevelSteps, Math.Max(0, Lv - 1) / LevelsPerAIStep);
        addEquipValues();
        addPotentialValues();
    }

    /// <summary>Copies the twelve attributes and the anger values of another record.</summary>
    public void SetAttribute(TPlayer other)
    {
        Point2 = other.Point2;
        Point3 = other.Point3;
        Speed = other.Speed;
        Stamina = other.Stamina;
        Strength = other.Strength;
        Dunk = other.Dunk;
        Rebound = other.Rebound;
        Block = other.Block;
        Defence = other.Defence;
        Steal = other.Steal;
        Dribble = other.Dribble;
        Pass = other.Pass;
        APMax = other.APMax;
        APBegin = other.APBegin;
        APGrowth = other.APGrowth;
    }

    public void InitValue()
    {
        SetAttribute(new TPlayer());
    }

    /// <summary>Adds a bonus by its kind: the twelve attributes, and the anger values (start and maximum rounded half to even).</summary>
    public void AddAttribute(int kind, float value)
    {
        switch ((EBonus)kind)
        {
            case EBonus.Point2: Point2 += value; break;
            case EBonus.Point3: Point3 += value; break;
            case EBonus.Speed: Speed += value; break;
            case EBonus.Stamina: Stamina += value; break;
            case EBonus.Strength: Strength += value; break;
            case EBonus.Dunk: Dunk += value; break;
            case EBonus.Rebound: Rebound += value; break;
            case EBonus.Block: Block += value; break;
            case EBonus.Defence: Defence += value; break;
            case EBonus.Steal: Steal += value; break;
            case EBonus.Dribble: Dribble += value; break;
            case EBonus.Pass: Pass += value; break;
            case EBonus.APBegin: APBegin += (int)MathF.Round(value, MidpointRounding.ToEven); break;
            case EBonus.APGrowth: APGrowth += value; break;
            case EBonus.APMax: APMax += (int)MathF.Round(value, MidpointRounding.ToEven); break;
        }
    }

    /// <summary>Adds the twelve attributes of another record; anger values untouched.</summary>
    public void AddAttribute(TPlayer other)
    {
        Point2 += other.Point2;
        Point3 += other.Point3;
        Speed += other.Speed;
        Stamina += other.Stamina;
        Strength += other.Strength;
        Dunk += other.Dunk;
        Rebound += other.Rebound;
        Block += other.Block;
        Defence += other.Defence;
        Steal += other.Steal;
        Dribble += other.Dribble;
        Pass += other.Pass;
    }

    /// <summary>The attribute bonuses of the value items in slots 11 to 16 (inlays not counted).</summary>
    public void addEquipValues()
    {
        if (ValueItems is null)
        {
            return;
        }
        for (var slot = EquipmentFirstSlot; slot <= EquipmentLastSlot; slot++)
        {
            if (!ValueItems.TryGetValue(slot, out var item))
            {
                continue;
            }
            if (!GameData.DItemData.TryGetValue(item.ID, out var row))
            {
                Log.Error($"Can't find ItemData({item.ID})");
                continue;
            }
            var kinds = row.Bonus;
            var values = row.BonusValues;
            for (var i = 0; i < kinds.Length; i++)
            {
                if (IsAttributeBonus((int)kinds[i]))
                {
                    AddAttribute((int)kinds[i], values[i]);
                }
            }
        }
    }

    /// <summary>Adds the potential points put into each attribute.</summary>
    public void addPotentialValues()
    {
        if (Potential is null)
        {
            return;
        }
        foreach (var (attribute, points) in Potential)
        {
            var bonus = GameFunction.GetEBounsIndexByAttribute(attribute);
            if (IsAttributeBonus(bonus))
            {
                AddAttribute(bonus, points);
            }
        }
    }

    public float CombatPower() =>
        (Point2 + Point3 + Speed + Stamina + Strength + Dunk + Rebound + Block + Defence + Steal + Dribble + Pass) / GameConst.AttributeCount;

    public float CombatPower(int digit) => (float)Math.Round((double)CombatPower(), digit, MidpointRounding.ToEven);

    /// <summary>The deck's cost limit: the base plus the bonus of the level's row (the last row for levels past the table).</summary>
    public int MaxCardCost
    {
        get
        {
            var lv = Math.Min(GameData.DExpData.Count, Lv);
            return GameConst.Max_CostSpace + (GameData.DExpData.TryGetValue(lv, out var row) ? row.AddCost : 0);
        }
    }

    /// <summary>The deck cost of the equipped cards; setting stores <see cref="SkillCost"/> only.</summary>
    public int GetSkillCost
    {
        get
        {
            if (SkillCards is null)
            {
                return 0;
            }
            var total = 0;
            foreach (var card in SkillCards)
            {
                if (GameData.DSkillData.TryGetValue(card.ID, out var row))
                {
                    total += row.Space(card.Lv);
                }
            }
            return total;
        }
        set => SkillCost = value;
    }

    public int GetPotentialValue(EAttribute attr) => Potential?.GetValueOrDefault(attr) ?? 0;

    /// <summary>The potential cost of one point of the attribute at rule index 0 to 5 for this body type; -1 otherwise.</summary>
    public int GetPotentialRule(int index) => PotentialRule(BodyType, index);

    public int MaxPotentialPoint => PotentialPointsOf(Lv);

    /// <summary>
    /// Points spent on potential: points × cost for each attribute with a rule. Attributes without a rule (or a
    /// body type without rules) cost nothing, so the spend is never negative.
    /// </summary>
    public int UsePotentialPoint => PotentialSpent(BodyType, Potential);

    public int NowPotentialPoint => MaxPotentialPoint - UsePotentialPoint;

    public int UseAvatarPotential => Math.Max(0, UsePotentialPoint - MaxPotentialPoint);

    /// <summary>The anger an active skill needs at a level; 0 without active skills or a skill row.</summary>
    public int MaxAngerOne(int activeID, int lv) =>
        IsHaveActiveSkill && GameData.DSkillData.TryGetValue(activeID, out var row) ? row.MaxAngerBase + lv * row.MaxAngerAdd : 0;

    public bool CheckIfMaxAnger(int activeID, float value, int lv) => IsHaveActiveSkill && MaxAngerOne(activeID, lv) <= value;

    /// <summary>How full the skill gauge is, at most 1; a skill that needs no anger is full.</summary>
    public float MaxAngerPercent(int activeID, float value, int lv)
    {
        if (!IsHaveActiveSkill || !GameData.DSkillData.TryGetValue(activeID, out var row))
        {
            return 0f;
        }
        var need = row.MaxAngerBase + lv * row.MaxAngerAdd;
        return need <= 0 ? 1f : Math.Min(value / need, 1f);
    }

    /// <summary>The bonus of one kind over every equipped value item and its inlays.</summary>
    public int GetSumValueItems(EBonus kind) => ValueItems?.Values.Sum(item => item.GetSumBonusValue(kind)) ?? 0;

    /// <summary>The attribute summary: combat power, then the twelve attributes on four lines.</summary>
    public string AttrText
    {
        get
        {
            var text = new StringBuilder();
            text.Append(string.Format(CultureInfo.CurrentCulture, "{0}:{1:f1}", TextConst.S(AttrTextPower), CombatPower()));
            foreach (var (id, value) in new[] { (3006, Point2), (3007, Point3), (3008, Speed) })
            {
                text.Append(AttrSpacer).Append(Pair(id, value));
            }
            text.Append('\n').AppendJoin(AttrSpacer, Pair(3009, Stamina), Pair(3010, Strength), Pair(3011, Dunk), Pair(3012, Rebound));
            text.Append('\n').AppendJoin(AttrSpacer, Pair(3013, Block), Pair(3014, Defence), Pair(3015, Steal), Pair(3016, Dribble));
            text.Append('\n').Append(Pair(3017, Pass));
            return text.ToString();
        }
    }

    internal static int PotentialPointsOf(int lv) => (lv - 1) * GameConst.PreLvPotential;

    internal static int PotentialRule(int bodyType, int index)
    {
        if (!GameData.DPotential.TryGetValue(bodyType, out var rule))
        {
            return NoRule;
        }
        return index switch
        {
            0 => rule.Point2,
            1 => rule.Point3,
            2 => rule.Dunk,
            3 => rule.Rebound,
            4 => rule.Block,
            5 => rule.Steal,
            _ => NoRule,
        };
    }

    internal static int PotentialSpent(int bodyType, Dictionary<EAttribute, int>? potential)
    {
        if (potential is null)
        {
            return 0;
        }
        var spent = 0;
        foreach (var (attribute, points) in potential)
        {
            var rule = PotentialRule(bodyType, GameFunction.GetAttributeIndex(attribute));
            if (rule > 0 && points > 0)
            {
                spent += points * rule;
            }
        }
        return spent;
    }

    private static bool IsAttributeBonus(int kind) => kind is >= (int)EBonus.Point2 and <= (int)EBonus.Pass;

    private static string Pair(int textID, float value) => TextConst.S(textID) + ":" + value.ToString(CultureInfo.CurrentCulture);
}
