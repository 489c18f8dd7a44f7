using Courtside.Engine.Mathematics;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    /// <summary>The edge colour of the name over the player's head, none for the plain edge; the head-top view reads it.</summary>
    public Color? NameColor { get; set; }
}
