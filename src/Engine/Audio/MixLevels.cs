namespace Courtside.Engine.Audio;

/// <summary>The levels of the master, music and sound buses in decibels, as a mixer snapshot sets them.</summary>
public readonly record struct MixLevels(float MasterDb, float MusicDb, float SoundDb)
{
    public static readonly MixLevels Neutral = new(0f, 0f, 0f);

    public static MixLevels Lerp(MixLevels a, MixLevels b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new MixLevels(
            a.MasterDb + ((b.MasterDb - a.MasterDb) * t),
            a.MusicDb + ((b.MusicDb - a.MusicDb) * t),
            a.SoundDb + ((b.SoundDb - a.SoundDb) * t));
    }
}
