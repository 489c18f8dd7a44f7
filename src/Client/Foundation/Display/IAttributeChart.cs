namespace Courtside.Client.Foundation.Display;

/// <summary>
/// The six-axis attribute chart as the shared display rules use it; the chart widget of the player screens
/// implements it.
/// </summary>
public interface IAttributeChart
{
    /// <summary>
    /// Sets an axis to a fraction, clamped to 0 … 1. Without <paramref name="isUpdateMesh"/> an axis that already
    /// shows a value moves there over the following steps and an axis at 0 takes it at once; with it the axis is set
    /// at once and the shape rebuilt.
    /// </summary>
    void SetValue(EAttributeGroup g, float percent, bool isUpdateMesh);
}
