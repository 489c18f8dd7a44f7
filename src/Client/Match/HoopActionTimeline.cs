using System.Numerics;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.Match;

/// <summary>
/// The hoop-action object's player of the hoop paths: "BasketballAction_N" clips of its animator move the hoop dummy
/// that carries the ball, and their events reach the court through the object's <see cref="BasketAnimation"/>. A
/// scoring path (below 100) raises the net with index 0 and then "ActionEnd"; a missing one hits the rim, shakes the
/// net with its own number and ends with "ActionNoScoreEnd". Each path's first key is where its shot arrives.
/// </summary>
public sealed class HoopActionTimeline : Component
{
    public const string NamePrefix = "BasketballAction_";
    public const int FirstMissing = 100;
    public const string NetEvent = "BasketNetPlay";
    public const string ScoreEndEvent = "ActionEnd";
    public const string MissShotEvent = "ActionNoScoreShot";
    public const string MissEndEvent = "ActionNoScoreEnd";
    public const string DummyName = "DummyHoop";
    public const string ControllerPath = "Animation/Basket/BasketHoop";

    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private Animator? animator;
    private Transform? dummy;

    /// <summary>The hoop paths the animator carries, by name.</summary>
    public IReadOnlyCollection<string> ClipNames
    {
        get
        {
            Bind();
            return clips.Keys;
        }
    }

    /// <summary>The number of a hoop animation name: below 100 scoring, 100 and above missing.</summary>
    public static bool TryNumber(string name, out int value)
    {
        value = 0;
        return name.StartsWith(NamePrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(NamePrefix.Length), out value);
    }

    /// <summary>
    /// Plays the named path from its first key: the dummy, and the ball on it, stand at the arrival point at once.
    /// False for a name the animator does not carry.
    /// </summary>
    public bool SetTrigger(string name)
    {
        Bind();
        if (animator is null || !clips.TryGetValue(name, out var clip))
        {
            Log.Warning("The hoop has no path " + name);
            return false;
        }
        if (dummy is not null && StartPoint(clip) is { } start)
        {
            dummy.LocalPosition = start;
        }
        animator.SetTrigger(name);
        return true;
    }

    /// <summary>Where the named path takes the ball over, in the world; none for a path the hoop does not carry.</summary>
    public Vector3? ArrivalPoint(string name)
    {
        Bind();
        if (!clips.TryGetValue(name, out var clip) || StartPoint(clip) is not { } start)
        {
            return null;
        }
        return Transform.TransformPoint(start);
    }

    private void Bind()
    {
        animator ??= GetComponent<Animator>();
        dummy ??= Transform.Find(DummyName);
        if (clips.Count > 0 || animator?.RuntimeAnimatorController is not { } controller)
        {
            return;
        }
        foreach (var clip in controller.AnimationClips)
        {
            if (TryNumber(clip.Name, out _))
            {
                clips[clip.Name] = clip;
            }
        }
    }

    /// <summary>The dummy's place at the start of a path, in the hoop-action object's frame.</summary>
    private static Vector3? StartPoint(AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
        {
            if (track.Path == DummyName && track.HasPosition)
            {
                return new Vector3(
                    track.Position[0]?.Evaluate(0f) ?? 0f,
                    track.Position[1]?.Evaluate(0f) ?? 0f,
                    track.Position[2]?.Evaluate(0f) ?? 0f);
            }
        }
        return null;
    }
}
