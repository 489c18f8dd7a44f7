using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Players;

/// <summary>
/// A body part of a player's body trigger. When it touches a part of another player's body trigger it reports the
/// contact, with its own direction, to the match; the other part does the same from its side, so one touch gives two
/// reports with the players swapped.
/// </summary>
public sealed class PlayerTrigger : Component
{
    public const string TriggerTag = "PlayerTrigger";

    /// <summary>1 and 2 the front and back of the body, 3 the push-through volume; the match ignores other values.</summary>
    public int Direction;

    public PlayerBehaviour? Player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Player is not { Match: { } match } || !other.SceneObject.CompareTag(TriggerTag))
        {
            return;
        }
        if (other.SceneObject.GetComponent<PlayerTrigger>() is { Player: { } touched } && touched != Player)
        {
            match.PlayerTouchPlayer(Player, touched, Direction);
        }
    }
}
