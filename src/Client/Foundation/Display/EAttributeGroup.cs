namespace Courtside.Client.Foundation.Display;

/// <summary>The six axes of the attribute chart, in the chart's own order.</summary>
public enum EAttributeGroup
{
    Block = 0,
    Steal = 1,
    Point2 = 2,
    Point3 = 3,
    Dunk = 4,
    Rebound = 5,
}
