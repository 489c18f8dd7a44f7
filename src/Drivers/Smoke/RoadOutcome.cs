/*
 * Tells a running road from its two possible ends.
 */
namespace Courtside.Drivers.Smoke;

public enum RoadOutcome
{
    /// <summary>
    /// Zero, so an unset outcome reads as running.
    /// </summary>
    Running,
    Passed,
    Failed,
}
