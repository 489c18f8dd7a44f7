using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.Timing;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Foundation.Effects;

/// <summary>
/// The small movements of an effect's visible part, started afresh each time it is shown: a turn about the vertical
/// axis, a rise, a bob, a pop in, a growth, and a pulse or fade of its material's opacity. Each instance fades its
/// own copy of the material.
/// </summary>
public sealed class EffectMotion : Component
{
    private const float FullTurn = MathF.PI * 2f;

    /// <summary>Degrees a second about the local vertical axis.</summary>
    public float SpinSpeed;

    /// <summary>Units a second upwards.</summary>
    public float RiseSpeed;

    /// <summary>Height of an up-and-down swing, with <see cref="BobRate"/> swings a second.</summary>
    public float BobHeight;

    public float BobRate = 1f;

    /// <summary>Seconds to pop in from nothing to the full size, overshooting a little.</summary>
    public float PopTime;

    /// <summary>Share of the size added every second.</summary>
    public float GrowSpeed;

    /// <summary>How deep the opacity pulses, 0 to 1, with <see cref="PulseRate"/> pulses a second.</summary>
    public float PulseDepth;

    public float PulseRate = 1f;

    /// <summary>Seconds after showing when the opacity starts to fall, and how long it takes to reach 0 (0: never).</summary>
    public float FadeStart;

    public float FadeTime;

    private Vector3 basePosition;
    private Vector3 baseScale;
    private float baseAlpha = 1f;
    private Renderer? view;
    private float age;

    protected override void Awake()
    {
        basePosition = Transform.LocalPosition;
        baseScale = Transform.LocalScale;
        view = GetComponent<Renderer>();
        if (view?.SharedMaterial is { } shared)
        {
            view.SharedMaterial = new Material(shared);
            baseAlpha = shared.Color.A;
        }
    }

    protected override void OnEnable()
    {
        age = 0f;
        Apply();
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        age += dt;
        if (SpinSpeed != 0f)
        {
            Transform.Rotate(new Vector3(0f, SpinSpeed * dt, 0f));
        }
        Apply();
    }

    private void Apply()
    {
        var height = (RiseSpeed * age) + (BobHeight * MathF.Sin(age * BobRate * FullTurn));
        Transform.LocalPosition = basePosition + new Vector3(0f, height, 0f);
        var size = PopTime > 0f ? Easing.Evaluate(Ease.OutBack, MathF.Min(age / PopTime, 1f)) : 1f;
        Transform.LocalScale = baseScale * size * (1f + (GrowSpeed * age));
        if (view?.SharedMaterial is not { } material)
        {
            return;
        }
        var alpha = baseAlpha;
        if (PulseDepth > 0f)
        {
            alpha *= 1f - (PulseDepth * 0.5f * (1f - MathF.Cos(age * PulseRate * FullTurn)));
        }
        if (FadeTime > 0f)
        {
            alpha *= Math.Clamp(1f - ((age - FadeStart) / FadeTime), 0f, 1f);
        }
        material.Color = material.Color.WithAlpha(alpha);
    }
}
