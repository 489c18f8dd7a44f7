namespace Courtside.Client.Players.Curves;

/// <summary>Drift or slide of a curve along the player's facing.</summary>
public enum AniCurveDirection
{
    None = 0,
    Forward = 1,
    Back = 2,
}
