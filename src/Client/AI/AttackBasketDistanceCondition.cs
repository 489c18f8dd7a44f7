using Courtside.Engine.Logging;

namespace Courtside.Client.AI;

/// <summary>The focus player stands within a distance of the basket his team attacks (0 or less asks nothing).</summary>
public sealed class AttackBasketDistanceCondition(AISkillJudger parent) : Condition(parent)
{
    private float mMaxDistance;

    public override void Init(float value)
    {
        mMaxDistance = value;
        if (value < 0f)
        {
            Log.Warning($"AttackBasketDistanceCondition, value({value}) must be great than zero.");
        }
    }

    public override bool IsValid() =>
        mMaxDistance <= 0f
        || (Parent.FocusPlayer is { } focus && AICourt.FloorDistance(focus.Transform.Position, AICourt.ShootPoint(focus.Team)) <= mMaxDistance);
}
