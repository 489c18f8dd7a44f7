using System.Numerics;
using Courtside.Client.Match;

namespace Courtside.Client.AI;

/// <summary>
/// What the AI asks of a player beyond its player component: the weights of its choices, the passive-skill acts
/// that pick and start a push, elbow or steal, and the timed attribute changes the markers give themselves.
/// </summary>
public interface IAIPlayerAbilities
{
    AIRates Rates { get; }

    /// <summary>Acts in the skill situation towards the point (none: the zero vector); true when a state started.</summary>
    bool DoPassiveSkill(ESkillSituation situation, Vector3 target);

    /// <summary>Adds a timed change of one attribute; adding it again while it lasts refreshes it.</summary>
    void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime);
}
