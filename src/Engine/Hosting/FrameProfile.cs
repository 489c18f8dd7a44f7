using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Where each window frame's time went, kept for the frames the pace counts: the world's update, the building of
/// the cameras' draw lists, the drawing calls, the buffer swap (where a software rasterizer does most of its work)
/// and the wait for the frame cap, with the garbage collections and the bytes the main thread allocated. When the
/// window closes, the slowest hundredth of those frames is logged one line each, so a slow frame can be told apart
/// from a busy machine, a collection or a first use of something: the engine notes what it makes on the way (a
/// texture sent to the GPU, a mesh built, a sound made) and each line names the notes of its frame.
/// </summary>
public sealed class FrameProfile
{
    private const int NotesShown = 4;
    private static readonly List<string> PendingNotes = new();
    private static bool noting;
    private static int mainThread;

    public const string SlowFramePrefix = "Slow frame ";
    private const int SlowestShare = 100;
    private const int MostLines = 30;
    private const double MillisecondsPerTick = 1000.0 / TimeSpan.TicksPerSecond;
    private const double BytesPerKilobyte = 1024.0;

    private readonly PriorityQueue<FrameSample, long> slowest = new(MostLines + 1);
    private int framesCounted;
    private long allocatedInAll;
    private readonly int[] collections = new int[GC.MaxGeneration + 1];
    private readonly int[] collectionsAtStart = new int[GC.MaxGeneration + 1];
    private long allocatedAtStart;
    private TimeSpan compilingAtStart;
    private bool counting;

    /// <summary>Starts counting with the next frame: collections and allocations are measured from here.</summary>
    public void Begin()
    {
        counting = true;
        noting = true;
        mainThread = Environment.CurrentManagedThreadId;
        PendingNotes.Clear();
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        compilingAtStart = JitInfo.GetCompilationTime(currentThread: true);
        for (var g = 0; g < collections.Length; g++)
        {
            collections[g] = GC.CollectionCount(g);
            collectionsAtStart[g] = collections[g];
        }
    }

    /// <summary>Counts one frame from its phases; the collections are those since the last frame counted.</summary>
    public void Add(int frame, in FramePhases phases)
    {
        if (!counting)
        {
            return;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var generations = 0;
        for (var g = 0; g < collections.Length; g++)
        {
            var now = GC.CollectionCount(g);
            if (now != collections[g])
            {
                generations = g + 1;
            }
            collections[g] = now;
        }
        var notes = PendingNotes.Count == 0 ? null : string.Join(", ", PendingNotes.Take(NotesShown)) + (PendingNotes.Count > NotesShown ? $" and {PendingNotes.Count - NotesShown} more" : string.Empty);
        PendingNotes.Clear();
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        var sample = new FrameSample(frame, phases, generations, allocated - allocatedAtStart, (compiling - compilingAtStart).Ticks, notes);
        framesCounted++;
        allocatedInAll += sample.Allocated;
        if (slowest.Count < MostLines)
        {
            slowest.Enqueue(sample, phases.Total);
        }
        else if (slowest.TryPeek(out _, out var quickestKept) && phases.Total > quickestKept)
        {
            slowest.EnqueueDequeue(sample, phases.Total);
        }
        allocatedAtStart = allocated;
        compilingAtStart = compiling;
    }

    /// <summary>Stops counting: the frames after this one are not the window's.</summary>
    public void End()
    {
        counting = false;
        noting = false;
        PendingNotes.Clear();
    }

    /// <summary>Notes something made on the main thread during the frame, such as "texture uploaded" and its name.</summary>
    internal static void Note(string what, string name)
    {
        if (noting && Environment.CurrentManagedThreadId == mainThread)
        {
            var note = name.Length == 0 ? what : $"{what} '{name}'";
            if (!PendingNotes.Contains(note))
            {
                PendingNotes.Add(note);
            }
        }
    }

    /// <summary>The collections of each generation over the frames counted (a gen-1 collection counts in gen 0 too).</summary>
    public string CollectionSummary()
    {
        var parts = new string[collections.Length];
        for (var g = 0; g < collections.Length; g++)
        {
            parts[g] = $"gen {g}: {collections[g] - collectionsAtStart[g]}";
        }
        var allocated = framesCounted == 0 ? 0 : allocatedInAll / BytesPerKilobyte / framesCounted;
        return string.Create(CultureInfo.InvariantCulture, $"Collections over the counted frames: {string.Join(", ", parts)}; {allocated:F1} KB allocated a frame on the main thread");
    }

    /// <summary>One line for each of the slowest hundredth of the frames counted (at most 30), slowest first.</summary>
    public IEnumerable<string> SlowestFrames() =>
        slowest.UnorderedItems.Select(static i => i.Element).OrderByDescending(static s => s.Phases.Total)
            .Take(Math.Min(framesCounted / SlowestShare, MostLines)).Select(static s => s.ToString());

    private readonly record struct FrameSample(int Frame, FramePhases Phases, int Generations, long Allocated, long Compiling, string? Notes)
    {
        public override string ToString()
        {
            var collection = Generations == 0 ? "no collection" : $"a gen-{Generations - 1} collection";
            return string.Create(
                CultureInfo.InvariantCulture,
                $"{SlowFramePrefix}{Frame}: {Ms(Phases.Total):F1} ms (update {Ms(Phases.Update):F1}, draw lists {Ms(Phases.DrawLists):F1}, drawing {Ms(Phases.Drawing):F1}, swap {Ms(Phases.Swap):F1}, wait {Ms(Phases.Wait):F1}), {collection}, {Allocated / BytesPerKilobyte:F0} KB allocated, {Ms(Compiling):F1} ms compiling{(Notes is null ? string.Empty : "; " + Notes)}");
        }

        private static double Ms(long ticks) => ticks * MillisecondsPerTick;
    }
}

/// <summary>One frame's time by phase, in stopwatch ticks of <see cref="TimeSpan"/> (100 ns).</summary>
public readonly record struct FramePhases(long Total, long Update, long DrawLists, long Drawing, long Swap, long Wait);
