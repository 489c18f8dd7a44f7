using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// What the AI asks of a player beyond its player component: the weights of its choices, the passive-skill acts
/// that pick and start a push, elbow or steal, and the timed attribute changes the markers give themselves.
/// </summary>
public interface IAIPlayerAbilities
{
    AIRates Rates { get; }

    /// <summary>Acts in the skill situation named by <paramref name="situation"/> towards the point; true when a state started.</summary>
    bool DoPassiveSkill(EPlayerState situation, Vector3 target);

    /// <summary>Adds a timed change of one attribute; adding it again while it lasts refreshes it.</summary>
    void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime);
}
