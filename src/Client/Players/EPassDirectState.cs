namespace Courtside.Client.Players;

/// <summary>Direction of a pass relative to the passer's facing.</summary>
public static class EPassDirectState
{
    public static readonly int Forward = 1;
    public static readonly int Back = 2;
    public static readonly int Left = 3;
    public static readonly int Right = 4;
}
