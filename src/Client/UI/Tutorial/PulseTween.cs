using System.Numerics;
using Courtside.Engine.Core;
using Time = Courtside.Engine.Timing.Time;

namespace Courtside.Client.UI.Tutorial;

/// <summary>Makes a widget pulse between its own scale and a factor of it, back and forth, until disabled.</summary>
public sealed class PulseTween : Component
{
    public const float Seconds = 0.3f;

    private Vector3 from = Vector3.One;
    private float factor = 1f;
    private float time;

    public float Factor => factor;

    public void Play(float to)
    {
        from = Transform.LocalScale;
        factor = to;
        time = 0f;
        Enabled = true;
    }

    protected override void Update()
    {
        time += Time.UnscaledDeltaTime;
        var phase = time / Seconds % 2f;
        var t = phase <= 1f ? phase : 2f - phase;
        Transform.LocalScale = from * (1f + ((factor - 1f) * t));
    }

    protected override void OnDisable() => Transform.LocalScale = from;
}
