using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>The facts of players without cards: equal rebounds, no active skills, no passive skills.</summary>
public sealed class PlainPlayerFacts : IAIPlayerFacts
{
    public const float EqualRebound = 1f;

    public float Rebound(PlayerBehaviour player) => EqualRebound;

    public bool HaveActiveSkill(PlayerBehaviour player) => false;

    public void TryShowOwnInPassive(PlayerBehaviour player)
    {
    }
}
