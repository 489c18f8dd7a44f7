using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Foundation.Developer;

/// <summary>A developer's handle on a model's animator: the last one created is reachable statically and fires triggers by name.</summary>
public sealed class AvatarAnimationTest : Component
{
    private static readonly WorldLocal<Holder> Last = new(() => new Holder());

    private Animator? animator;

    /// <summary>The last created instance, kept also after it is destroyed.</summary>
    public static AvatarAnimationTest? Get => Last.ValueOrNull?.Instance;

    public void Play(string name) => animator?.SetTrigger(name);

    protected override void Awake()
    {
        Last.Value.Instance = this;
        animator = SceneObject.GetComponent<Animator>();
    }

    private sealed class Holder
    {
        public AvatarAnimationTest? Instance;
    }
}
