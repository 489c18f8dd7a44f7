using System.Diagnostics;
using Courtside.Engine.Timing;

namespace Courtside.Drivers.Smoke;

/// <summary>The time a road step has waited, in real seconds and in seconds of game time.</summary>
public sealed class StepClock
{
    private readonly Stopwatch real = new();
    private float gameStart;

    public double RealSeconds => real.Elapsed.TotalSeconds;

    public double GameSeconds => Time.GameTime - gameStart;

    public void Restart()
    {
        real.Restart();
        gameStart = Time.GameTime;
    }

    /// <summary>The waited time the step's time-out is measured in.</summary>
    public double Waited(RoadStep step) => step.TimedInGame ? GameSeconds : RealSeconds;
}
