namespace Courtside.Client.Foundation.Effects;

/// <summary>What the effect lifetime needs of an effect's particles: whether they still live, and pausing them.</summary>
public interface IEffectParticles
{
    /// <summary>Some particle of the effect, or of its children, is still alive or still to be emitted.</summary>
    bool IsAlive { get; }

    bool IsPaused { get; }

    void Pause();

    void Play();
}
