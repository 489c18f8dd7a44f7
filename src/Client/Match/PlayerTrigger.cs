using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>A body sub-volume of a player, tagged "PlayerTrigger".</summary>
public sealed class PlayerTrigger : Component
{
    public const string TriggerTag = "PlayerTrigger";

    public PlayerBehaviour? Player;
}
