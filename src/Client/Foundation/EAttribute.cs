/*
 * Numbers the player attributes from 0 to 11 without gaps, each value written out explicitly.
 */
namespace Courtside.Client.Foundation;

/// <summary>The twelve player attributes.</summary>
public enum EAttribute
{
    Point2 = 0,
    Point3 = 1,
    Dunk = 2,
    Rebound = 3,
    Block = 4,
    Steal = 5,
    Speed = 6,
    Stamina = 7,
    Strength = 8,
    Defence = 9,
    Dribble = 10,
    Pass = 11,
}
