namespace Courtside.Engine.Hosting;

/// <summary>
/// Gives the C heaps' free pages back every <see cref="Period"/> while a window is open, off the frame loop. Between
/// two scenes' trims the other threads' heaps keep the pages of what they freed: four and a half minutes into a match
/// a trim gave back 14 MB, 9 of them from those heaps, which took back about a megabyte in the two minutes after.
/// </summary>
public sealed class NativeHeapTrimmer : IDisposable
{
    public static readonly TimeSpan Period = TimeSpan.FromSeconds(30);

    private readonly Timer timer = new(_ => NativeHeap.GiveBackFreePages(), null, Period, Period);

    public void Dispose() => timer.Dispose();
}
