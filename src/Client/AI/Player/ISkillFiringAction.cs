namespace Courtside.Client.AI;

/// <summary>The firing of a player's active skills by the AI, asked once per decision of the states that use it.</summary>
public interface ISkillFiringAction
{
    /// <summary>Fires a skill when the moment suits one; true when a skill was fired (the decision ends there).</summary>
    bool Do();

    /// <summary>Allows the skills to be fired again, on entry of an attack or defence state.</summary>
    void Reset();
}
