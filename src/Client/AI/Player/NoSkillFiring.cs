namespace Courtside.Client.AI;

/// <summary>The skill firing of a player whose AI fires no active skill: every decision goes on to the actions.</summary>
public sealed class NoSkillFiring : ISkillFiringAction
{
    public bool Do() => false;

    public void Reset()
    {
    }
}
