using System.Numerics;
using Courtside.Engine.Input;

namespace Courtside.Drivers.Soak;

/// <summary>
/// A player mashing the match: keys tapped and held together, the stick keys held with sprint, clicks anywhere in
/// the window and drags from anywhere to anywhere, queued one burst at a time on the scripted input.
/// </summary>
public sealed class SoakInput(int seed)
{
    public const int MaxHoldFrames = 40;
    public const int MaxDragFrames = 30;
    public const int MaxKeysTogether = 3;

    private static readonly KeyCode[] MatchKeys =
    [
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.Up, KeyCode.Down, KeyCode.Left, KeyCode.Right,
        KeyCode.LeftShift, KeyCode.J, KeyCode.K, KeyCode.L, KeyCode.I, KeyCode.Space,
    ];

    private static readonly KeyCode[] MoveKeys = [KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D];

    private readonly Random random = new(seed);

    private enum Burst
    {
        Keys,
        Run,
        Click,
        Drag,
    }

    /// <summary>Queues one burst of input on the script inside a window of the given size.</summary>
    public void Queue(InputScript script, int width, int height)
    {
        switch ((Burst)random.Next(4))
        {
            case Burst.Keys:
                var keys = Enumerable.Range(0, random.Next(1, MaxKeysTogether + 1)).Select(_ => MatchKeys[random.Next(MatchKeys.Length)]).Distinct().ToArray();
                foreach (var key in keys)
                {
                    script.KeyDown(key);
                }
                script.Wait(random.Next(1, MaxHoldFrames));
                foreach (var key in keys)
                {
                    script.KeyUp(key);
                }
                break;
            case Burst.Run:
                var move = MoveKeys[random.Next(MoveKeys.Length)];
                script.KeyDown(KeyCode.LeftShift).HoldKey(move, random.Next(1, MaxHoldFrames)).KeyUp(KeyCode.LeftShift);
                break;
            case Burst.Click:
                script.Click(Point(width, height));
                break;
            case Burst.Drag:
                script.PressAt(Point(width, height)).DragTo(Point(width, height), random.Next(1, MaxDragFrames)).Release();
                break;
        }
    }

    private Vector2 Point(int width, int height) => new(random.Next(Math.Max(1, width)), random.Next(Math.Max(1, height)));
}
