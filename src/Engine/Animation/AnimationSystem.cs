using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Animation;

/// <summary>
/// Advances every enabled animator once a frame, after the components' Update and before LateUpdate, with the
/// frame's scaled delta (or the real delta for animators in <see cref="AnimatorUpdateMode.UnscaledTime"/>).
/// Animators join when enabled and leave when disabled; the ones that join during the pass start next frame.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator?> animators = new();
    private bool updating;
    private bool holes;

    internal void Add(Animator animator)
    {
        if (!animators.Contains(animator))
        {
            animators.Add(animator);
        }
    }

    internal void Remove(Animator animator)
    {
        var index = animators.IndexOf(animator);
        if (index < 0)
        {
            return;
        }
        if (updating)
        {
            animators[index] = null;
            holes = true;
        }
        else
        {
            animators.RemoveAt(index);
        }
    }

    protected internal override void Update()
    {
        var clock = World.Clock;
        var scaled = clock.DeltaTime;
        var unscaled = clock.UnscaledDeltaTime;
        updating = true;
        var count = animators.Count;
        for (var i = 0; i < count; i++)
        {
            var animator = animators[i];
            if (animator is null)
            {
                continue;
            }
            try
            {
                animator.Advance(animator.UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
            }
            catch (Exception e) when (!World.ThrowHookExceptions)
            {
                Log.Exception(e, $"Animating {animator}");
            }
        }
        updating = false;
        if (holes)
        {
            animators.RemoveAll(a => a is null);
            holes = false;
        }
    }
}
