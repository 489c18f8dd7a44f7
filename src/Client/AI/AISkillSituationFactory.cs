using Courtside.Engine.Logging;

namespace Courtside.Client.AI;

/// <summary>
/// The conditions a digit of a skill situation names: bit 0 the side (0 either, 1 attack, 2 defence), bit 1 the
/// opponents in reach, bit 2 the ball in hand. It hands out the same objects each time, set up anew.
/// </summary>
public sealed class AISkillSituationFactory
{
    public const int SideBit = 0;
    public const int NearbyBit = 1;
    public const int BallOwnerBit = 2;

    private readonly Condition mAttackOrDefense;
    private readonly Condition mAttack;
    private readonly Condition mDefense;
    private readonly Dictionary<int, Condition> mConditions;

    public AISkillSituationFactory(AISkillJudger parent)
    {
        mAttackOrDefense = new AttackOrDefenseCondition(parent);
        mAttack = new AttackCondition(parent);
        mDefense = new DefenseCondition(parent);
        mConditions = new()
        {
            [NearbyBit] = new HasNearbyOpponentCondition(parent),
            [BallOwnerBit] = new IsBallOwnerCondition(parent),
        };
    }

    public Condition? Create(int bitNum, int value)
    {
        if (mConditions.TryGetValue(bitNum, out var condition))
        {
            condition.Init(value);
            return condition;
        }
        var side = bitNum == SideBit ? value switch
        {
            0 => mAttackOrDefense,
            1 => mAttack,
            2 => mDefense,
            _ => null,
        } : null;
        if (side is null)
        {
            Log.Warning($"bitNum:{bitNum} is ignore!, value:{value}");
        }
        return side;
    }
}
