using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// Compiles a digit string of situation conditions and an AI skill level (a row of "aiskilllv") into conditions on a
/// focus player, and tells whether all of them hold now.
/// </summary>
public sealed class AISkillJudger
{
    private readonly List<Condition> mConditions = new();
    private readonly AISkillSituationFactory mSituationFactory;
    private readonly AISkillLvFactory mSkillLvFactory;

    public AISkillJudger(PlayerBehaviour? focusPlayer, bool isAttack, PlayerBehaviour?[] players)
    {
        FocusPlayer = focusPlayer;
        IsAttack = isAttack;
        Players = players;
        mSituationFactory = new AISkillSituationFactory(this);
        mSkillLvFactory = new AISkillLvFactory(this);
    }

    public PlayerBehaviour?[] Players { get; }

    public bool IsAttack { get; }

    public PlayerBehaviour? FocusPlayer { get; }

    public int ConditionCount => mConditions.Count;

    /// <summary>The digits from the last (bit 0) on name the situation conditions; the level's row adds its basket distance.</summary>
    public void SetNewCondition(string skillSituation, int aiSkillLvID)
    {
        mConditions.Clear();
        if (Foundation.AI.BitConverter.Convert(skillSituation) is { } digits)
        {
            for (var bit = 0; bit < digits.Length; bit++)
            {
                if (mSituationFactory.Create(bit, digits[bit]) is { } condition)
                {
                    mConditions.Add(condition);
                }
            }
        }
        if (AISkillLvTable.Ins.Get(aiSkillLvID) is { } row && mSkillLvFactory.Create(EAISkillLv.AttackBasketDistance, row.AttackBasketDistance) is { } distance)
        {
            mConditions.Add(distance);
        }
    }

    /// <summary>True when there is at least one condition and every one holds.</summary>
    public bool IsMatchCondition() => mConditions.Count > 0 && mConditions.TrueForAll(c => c.IsValid());
}
