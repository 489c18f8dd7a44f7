/*
 * Tells a road still under way from an ended one.
 */
namespace Courtside.App.Smoke;

public enum RoadOutcome
{
    /// <summary>
    /// Zero, so an unset outcome reads as running.
    /// </summary>
    Running,
    Passed,
    Failed,
}
