namespace Courtside.Engine.Rendering;

/// <summary>How many particles the effects may show.</summary>
public enum ParticleQuality
{
    /// <summary>No particles are emitted.</summary>
    Off,

    /// <summary>A share of the particles (<see cref="RenderSettings.ReducedParticleShare"/>).</summary>
    Reduced,

    Full,
}
