namespace Courtside.Engine.Animation;

/// <summary>
/// A named piece of motion: bone tracks sampled by clip time, a length, a loop flag and timed events.
/// Clips are assets shared by every animator whose controller plays them; they are not changed while playing.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<BoneTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();
    private float length;
    private float derivedLength = -1f;

    public AnimationClip(string name, float length = 0f, bool loop = false)
    {
        Name = name;
        this.length = length;
        IsLooping = loop;
    }

    public string Name { get; }

    /// <summary>Seconds; when never set, the time of the last key of any track (taken when first asked, so give the curves first).</summary>
    public float Length
    {
        get
        {
            if (length > 0f)
            {
                return length;
            }
            if (derivedLength < 0f)
            {
                derivedLength = MathF.Max(LastKeyTime, AnimationConstants.MinimumClipLength);
            }
            return derivedLength;
        }
        set => length = value;
    }

    public bool IsLooping { get; set; }

    public IReadOnlyList<BoneTrack> Tracks => tracks;

    // The lists themselves for the animator's per-frame loops, which then index them without an interface call.
    internal List<BoneTrack> TrackList => tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    internal List<AnimationEvent> EventList => events;

    private float LastKeyTime => tracks.Count == 0 ? 0f : tracks.Max(t => t.EndTime);

    /// <summary>The track of a bone path, made when the clip has none yet.</summary>
    public BoneTrack Track(string path)
    {
        foreach (var t in tracks)
        {
            if (t.Path == path)
            {
                return t;
            }
        }
        var track = new BoneTrack(path);
        tracks.Add(track);
        derivedLength = -1f;
        return track;
    }

    public void AddEvent(AnimationEvent animationEvent)
    {
        var index = events.FindLastIndex(e => e.Time <= animationEvent.Time) + 1;
        events.Insert(index, animationEvent);
    }

    /// <summary>The clip at a content path ("Animation/Idle"), read once per world; null (and one log line) when missing or malformed.</summary>
    public static AnimationClip? Load(string path) => AnimationContent.LoadClip(Core.World.Current.Resources, path);

    public override string ToString() => Name;
}
