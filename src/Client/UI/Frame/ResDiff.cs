using System.Numerics;

namespace Courtside.Client.UI.Frame;

/// <summary>One currency gain to fly into the resource bar, from a point in world coordinates.</summary>
public sealed class ResDiff
{
    public Vector3 WorldStartPoint;
    public UIResourceAnimation.ERes Res;
    public int DiffValue;
}
