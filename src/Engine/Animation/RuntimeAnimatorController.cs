namespace Courtside.Engine.Animation;

/// <summary>What an animator plays: a named asset with the clips it uses.</summary>
public abstract class RuntimeAnimatorController
{
    protected RuntimeAnimatorController(string name) => Name = name;

    public string Name { get; }

    /// <summary>Every clip the controller uses, each once, in the order first met.</summary>
    public abstract AnimationClip[] AnimationClips { get; }

    public override string ToString() => Name;
}
