using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Timing;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Plays the world in whole steps of game time, whatever the frame rate: each drawn frame runs as many steps as the
/// time since the last frame holds and then draws the latest. A step lasts <see cref="StepSeconds"/> of game time, as
/// every frame of the headless simulator does, so the same inputs at the same steps play the same match at any frame
/// rate. The input read for a frame goes to its first step; a press or a release in a frame too short for a step runs
/// one at once, borrowed from the next frame's time, so that no tap waits. A frame longer than
/// <see cref="MaxStepsPerFrame"/> steps runs that many and lets the rest go: the match slows instead of jumping.
/// While time stands still (a time scale of zero) frames run on real time, so that screens still answer.
/// </summary>
public sealed class FixedStepLoop
{
    public const float StepSeconds = GameClock.DefaultFixedDeltaTime;
    public const int MaxStepsPerFrame = 8;

    /// <summary>Game seconds owed to the steps; below zero after a step was borrowed.</summary>
    private double owed;

    /// <summary>Runs the steps that <paramref name="realDelta"/> real seconds hold, then draws; returns the steps run.</summary>
    public int Run(World world, IInputSource input, float realDelta, IRenderer renderer)
    {
        world.Input.Poll(input);
        var scale = world.Clock.TimeScale;
        if (scale <= 0f)
        {
            owed = 0d;
            world.Frame(realDelta, renderer);
            return 0;
        }
        owed += Math.Min(realDelta, world.Clock.MaximumDeltaTime) * (double)scale;
        var steps = (int)Math.Floor((owed + GameClock.TimeTolerance) / StepSeconds);
        if (steps == 0 && world.Input.HasNewInput)
        {
            steps = 1;
        }
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            owed = steps * (double)StepSeconds;
        }
        owed -= steps * (double)StepSeconds;
        var run = 0;
        while (run < steps && world.Clock.TimeScale > 0f)
        {
            if (run > 0)
            {
                world.Input.Hold();
            }
            world.Step(StepSeconds);
            run++;
        }
        world.Present(renderer);
        return run;
    }
}
