namespace Courtside.Client.Foundation.Scene;

/// <summary>The axis an <see cref="AutoShow"/> scrolls along.</summary>
public enum EMovement
{
    Horizonal = 0,
    Vertical = 1,
}
