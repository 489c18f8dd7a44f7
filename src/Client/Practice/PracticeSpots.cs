using System.Numerics;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Practice;

/// <summary>
/// The practice players' home spots on the floor (x, z): where the club court puts their models and where the AI
/// sends the mercenaries back to. The floor is the club court turned for practice, its front line near x = 0 and its
/// basket at the far end; the hero starts at the front line, the mercenaries on either side of the key, all three
/// in the camera's first view: the second player (pass A, the right arrow) on the right, the third on the left.
/// </summary>
public static class PracticeSpots
{
    public static readonly Vector2 Hero = new(-0.75f, 1.3f);
    public static readonly Vector2 Forward = new(3f, -3.5f);
    public static readonly Vector2 Guard = new(4.5f, 3.5f);

    /// <summary>The spots by court position, in the order the players register.</summary>
    public static Dictionary<EPlayerPostion, Vector2> ByPosition() => new()
    {
        [EPlayerPostion.C] = Hero,
        [EPlayerPostion.F] = Forward,
        [EPlayerPostion.G] = Guard,
    };

    /// <summary>The spot of the index-th practice player (0 the hero) as a point on the floor.</summary>
    public static Vector3 OnFloor(int index)
    {
        var spot = index switch
        {
            0 => Hero,
            1 => Forward,
            _ => Guard,
        };
        return new Vector3(spot.X, 0f, spot.Y);
    }
}
