using System.Diagnostics;
using Courtside.Engine.Core;
using Courtside.Engine.Input;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The road's script as the window reads it: once a drawn frame, however many steps of play that frame then runs.
/// Each read measures how long the frames before it lasted, in the game's time (in real time while the game's clock
/// stands still), which is what <see cref="HeldFor"/> turns the road's holds into frames with. The clock a step reads
/// says only what one step lasts, which is a frame's length at 50 frames a second but a fraction of one on a slow
/// machine.
/// </summary>
public sealed class FramedInput(World world, InputScript script) : IInputSource
{
    /// <summary>The frames the measure averages over, so that one long or empty frame does not swing a hold.</summary>
    public const int MeasuredFrames = 8;

    private readonly Queue<(double Game, double Real)> reads = new();
    private readonly Stopwatch real = Stopwatch.StartNew();

    public void Poll(InputSnapshot snapshot)
    {
        var now = (Game: (double)world.Clock.Time, Real: real.Elapsed.TotalSeconds);
        if (reads.Count > 0)
        {
            var (game, wall) = reads.Peek();
            var frames = reads.Count;
            HeldFor.FrameSeconds = (float)((now.Game > game ? now.Game - game : now.Real - wall) / frames);
        }
        reads.Enqueue(now);
        if (reads.Count > MeasuredFrames)
        {
            reads.Dequeue();
        }
        script.Poll(snapshot);
    }
}
