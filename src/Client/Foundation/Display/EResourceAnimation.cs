namespace Courtside.Client.Foundation.Display;

/// <summary>The currency change animations of the resource bar.</summary>
public enum EResourceAnimation
{
    Money = 0,
    Diamond = 1,
    PVP = 2,
    Social = 3,
}
