namespace Courtside.Client.AI;

/// <summary>Nothing to do: performed when no action is valid, and always done so the next decision draws again.</summary>
public sealed class NullAction : PlayerAIAction
{
    public NullAction()
        : base(null, null)
    {
    }

    public override float Probability => 0f;

    public override bool IsDone => true;

    public override bool IsValid() => true;

    public override void Do()
    {
    }
}
