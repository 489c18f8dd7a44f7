namespace Courtside.Engine.Audio;

/// <summary>Loudness in decibels and as a gain factor; -80 dB and below is silence.</summary>
public static class Decibels
{
    public const float Silent = -80f;
    private const float DecibelsPerDecade = 20f;

    public static float ToGain(float decibels) => decibels <= Silent ? 0f : MathF.Pow(10f, decibels / DecibelsPerDecade);

    public static float FromGain(float gain) => gain <= 0f ? Silent : MathF.Max(Silent, DecibelsPerDecade * MathF.Log10(gain));
}
