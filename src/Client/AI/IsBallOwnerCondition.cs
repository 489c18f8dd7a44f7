namespace Courtside.Client.AI;

/// <summary>With 1, the focus player must hold the ball; any other value asks nothing.</summary>
public sealed class IsBallOwnerCondition(AISkillJudger parent) : Condition(parent)
{
    public const int MustHold = 1;

    private int mValue;

    public override void Init(float value) => mValue = (int)value;

    public override bool IsValid() => mValue != MustHold || (Parent.FocusPlayer?.IsBallOwner ?? false);
}
