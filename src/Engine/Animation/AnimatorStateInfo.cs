namespace Courtside.Engine.Animation;

/// <summary>
/// What a layer plays: the state's hashes, its normalised time (whole laps plus the fraction of the current one;
/// past 1 for a state that does not loop once its clip ended), its length and speed. The default value is "no state".
/// </summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState state, float normalizedTime, float speedMultiplier)
    {
        FullPathHash = state.FullPathHash;
        ShortNameHash = state.NameHash;
        TagHash = state.TagHash;
        NormalizedTime = normalizedTime;
        Length = state.Length;
        Speed = state.Speed;
        SpeedMultiplier = speedMultiplier;
        Loop = state.Loop;
    }

    public int FullPathHash { get; }

    public int ShortNameHash { get; }

    /// <summary>The same as <see cref="FullPathHash"/>.</summary>
    public int NameHash => FullPathHash;

    public int TagHash { get; }

    public float NormalizedTime { get; }

    /// <summary>The clip's length in seconds (not scaled by the speed).</summary>
    public float Length { get; }

    public float Speed { get; }

    public float SpeedMultiplier { get; }

    public bool Loop { get; }

    /// <summary>True for a state: the default value describes none.</summary>
    public bool IsValid => FullPathHash != 0 || ShortNameHash != 0;

    /// <summary>The state has this name or this full path ("Base Layer.Jump.Jump0").</summary>
    public bool IsName(string name)
    {
        var hash = Animator.StringToHash(name);
        return IsValid && (hash == FullPathHash || hash == ShortNameHash);
    }

    public bool IsTag(string tag) => IsValid && Animator.StringToHash(tag) == TagHash;
}
