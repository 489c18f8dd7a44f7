using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>A player's defence-point volume.</summary>
public sealed class DefTrigger : Component
{
    public PlayerBehaviour? Player;
}
