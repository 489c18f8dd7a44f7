using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>The world's lighting, fog and effect quality, read by every camera.</summary>
public sealed class RenderSettings
{
    public const float DefaultReducedParticleShare = 0.4f;

    public Color AmbientColor { get; set; } = new(0.42f, 0.44f, 0.5f);

    /// <summary>Used when no light is enabled: the direction the light travels.</summary>
    public Vector3 DefaultLightDirection { get; set; } = Vector3.Normalize(new Vector3(0.35f, -1f, 0.45f));

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(0.5f, 0.55f, 0.62f);

    /// <summary>Distance from the camera where fog begins.</summary>
    public float FogStart { get; set; } = 30f;

    /// <summary>Distance where fog hides everything.</summary>
    public float FogEnd { get; set; } = 120f;

    public ParticleQuality ParticleQuality { get; set; } = ParticleQuality.Full;

    /// <summary>The share of particles emitted at <see cref="Rendering.ParticleQuality.Reduced"/>.</summary>
    public float ReducedParticleShare { get; set; } = DefaultReducedParticleShare;

    /// <summary>The factor applied to emission counts by the quality setting.</summary>
    public float ParticleEmissionFactor => ParticleQuality switch
    {
        ParticleQuality.Off => 0f,
        ParticleQuality.Reduced => Math.Clamp(ReducedParticleShare, 0f, 1f),
        _ => 1f,
    };
}
