namespace Courtside.Engine.Audio;

/// <summary>
/// A group of sounds with one loudness: the sum of its exposed volume parameter and the level the current mixer
/// snapshot gives it, both in decibels.
/// </summary>
public sealed class AudioBus
{
    internal AudioBus(string name, string parameterName)
    {
        Name = name;
        ParameterName = parameterName;
    }

    public string Name { get; }

    /// <summary>The mixer parameter that sets <see cref="VolumeDb"/> ("musicVol").</summary>
    public string ParameterName { get; }

    public float VolumeDb { get; internal set; }

    public float SnapshotDb { get; internal set; }

    public float EffectiveDb => MathF.Max(Decibels.Silent, VolumeDb + SnapshotDb);

    public float Gain => Decibels.ToGain(EffectiveDb);
}
