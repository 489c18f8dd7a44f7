using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>What the team-level AI reads of a player beyond its court component: its card attributes and skills.</summary>
public interface IAIPlayerFacts
{
    /// <summary>The player's rebound attribute, the weight of its jump-ball tap.</summary>
    float Rebound(PlayerBehaviour player);

    /// <summary>The player carries an active skill into the match.</summary>
    bool HaveActiveSkill(PlayerBehaviour player);

    /// <summary>The player's skills try their passive skills of the inbound show (zero target point, distance 0).</summary>
    void TryShowOwnInPassive(PlayerBehaviour player);
}
