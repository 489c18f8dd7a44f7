/*
 * Builds every effect and tune as an array of samples from a few synthesised tones. Effect maps a
 * sound type to one of the small recipes below, sometimes joining two in sequence or mixing them
 * on top of each other, and falls back to a plain click. Music lays out a melody over a steady
 * bass note by note. The recipes hold no state, and each noise tone has its own fixed seed.
 * AudioTemplates calls both entry points when a sound's template is built.
 */
using Courtside.Engine.Audio.Synthesis;

namespace Courtside.Client.Foundation.Sound;

/// <summary>
/// Makes the game's sounds by code: a ball's bounce, the net's swish, the rim, the whistle, the buzzer, interface
/// clicks, coins, the crowd, and short looping tunes for the music.
/// </summary>
public static class SoundSynth
{
    /// <summary>
    /// One beat is the length of one note. Eight steps a bar over four bars give 32 notes, so 32 ×
    /// 0.25 s = 8 s of tune.
    /// </summary>
    private const float MusicBeat = 0.25f;
    private const int MusicBars = 4;

    /// <summary>The samples of a sound effect of the game.</summary>
    public static float[] Effect(SoundType type) => type switch
    {
        SoundType.SD_Dribble or SoundType.SD_Catch => Bounce(type == SoundType.SD_Catch ? 140f : 180f),
        SoundType.SD_ShootNormal => Swish(),
        SoundType.SD_DunkNormal or SoundType.SD_DunkBreak => Synth.Mix(Rim(520f), Bounce(90f)),
        SoundType.SD_Block or SoundType.SD_BasketballAction0 => Rim(880f),
        SoundType.SD_BasketballAction1 => Rim(760f),
        SoundType.SD_BasketballAction2 => Synth.Concat(Rim(700f), Swish()),
        SoundType.SD_Line or SoundType.SD_Rebound => Whistle(0.45f),
        SoundType.SD_ResultLose => Buzzer(0.9f),
        SoundType.SD_Warning0 or SoundType.SD_Warning1 => Buzzer(type == SoundType.SD_Warning0 ? 0.2f : 0.35f),
        SoundType.SD_Prohibit => Synth.Concat(Click(300f), Click(220f)),
        SoundType.SD_Coin or SoundType.SD_Buy => Coins(2),
        SoundType.SD_Sell or SoundType.SD_ResultCount => Coins(1),
        SoundType.SD_ResultWin or SoundType.SD_OnFire => Crowd(type == SoundType.SD_ResultWin ? 1.6f : 1f),
        SoundType.SD_Fall or SoundType.SD_Punch => Thud(type == SoundType.SD_Fall ? 70f : 110f),
        SoundType.SD_Steal => Synth.Concat(Bounce(220f), Click(1200f)),
        SoundType.SD_DoubleClick => Click(1600f),
        SoundType.SD_DCPerfect or SoundType.SD_UpgradeItems or SoundType.SD_Unlock => Chime(new[] { 880f, 1109f, 1319f }),
        SoundType.SD_UpgradePlayer or SoundType.SD_ActiveLaunch => Chime(new[] { 660f, 880f, 1109f, 1319f }),
        SoundType.SD_DCWeak => Chime(new[] { 440f }),
        SoundType.SD_Instant or SoundType.SD_Compose => Chime(new[] { 1319f, 1760f }),
        SoundType.SD_Transition or SoundType.SD_LobbyCamara => Whoosh(),
        SoundType.SD_BattleStart_Btn => Synth.Concat(Click(900f), Whistle(0.2f)),
        SoundType.SD_Cancel_Btn => Click(500f),
        SoundType.SD_Check_Btn => Click(1300f),
        SoundType.SD_SelectDown => Click(700f),
        _ => Click(1000f),
    };

    /// <summary>A tune of four bars that loops without a seam.</summary>
    public static float[] Music(EMusicType type)
    {
        // Root pitch in hertz, the melody as semitones above it, and the waveform of the melody.
        // MU_Create takes the last arm, as does any value not listed.
        var (root, steps, wave) = type switch
        {
            EMusicType.MU_BattleNormal => (196f, new[] { 0, 7, 12, 7, 3, 7, 10, 7 }, Waveform.Square),
            EMusicType.MU_BattlePVP => (174.6f, new[] { 0, 12, 10, 7, 0, 12, 15, 10 }, Waveform.Saw),
            EMusicType.MU_ThemeSong => (261.6f, new[] { 0, 4, 7, 12, 9, 7, 4, 2 }, Waveform.Triangle),
            _ => (220f, new[] { 0, 3, 7, 10, 12, 10, 7, 3 }, Waveform.Triangle),
        };
        var notes = new List<float[]>();
        for (var bar = 0; bar < MusicBars; bar++)
        {
            // Odd bars play the same melody five semitones higher, so the tune alternates between
            // two positions and ends on a raised bar before looping.
            var shift = bar % 2 == 0 ? 0 : 5;
            foreach (var step in steps)
            {
                // Twelve semitones double the pitch. With root 196 and step 7, an even bar gives
                // 196 × 2^(7/12) ≈ 293.7 Hz, and an odd bar gives 7 + 5 = 12, hence 392 Hz.
                var hz = root * MathF.Pow(2f, (step + shift) / 12f);
                var note = Synth.Tone(wave, hz, hz, MusicBeat, 0.18f, new Envelope(0.01f, 0.12f, 0.4f, 0.05f));
                // The bass ignores both step and shift and stays an octave under the root, for
                // example 98 Hz under 196. It has the melody note's length so that the two mix
                // evenly.
                var bass = Synth.Tone(Waveform.Sine, root / 2f, root / 2f, MusicBeat, 0.22f, new Envelope(0.005f, 0.2f, 0.2f, 0.02f));
                notes.Add(Synth.Mix(note, bass));
            }
        }
        return Synth.LowPass(Synth.Concat(notes.ToArray()), 5000f);
    }

    /// <summary>
    /// The pitch drops to 40% while the tone fades, as in 180 to 72 Hz over 0.14 s; a 0.03 s noise
    /// burst supplies the slap of contact.
    /// </summary>
    private static float[] Bounce(float hz) => Synth.Mix(
        Synth.Tone(Waveform.Sine, hz, hz * 0.4f, 0.14f, 0.9f, Envelope.Pluck(0.14f)),
        Synth.LowPass(Synth.Tone(Waveform.Noise, 0f, 0f, 0.03f, 0.4f, Envelope.Pluck(0.03f), seed: 7), 1800f));

    /// <summary>
    /// Attack and decay add up to the full length (0.06 + 0.29 = 0.35 s) and the sustain is zero,
    /// so the noise fades out by the end; change them together.
    /// </summary>
    private static float[] Swish() =>
        Synth.LowPass(Synth.Tone(Waveform.Noise, 0f, 0f, 0.35f, 0.5f, new Envelope(0.06f, 0.29f, 0f, 0f), seed: 11), 3500f);

    /// <summary>
    /// The second tone lies about one and a half times above the first, not at a whole multiple,
    /// which gives a metallic ring: 520 Hz is paired with roughly 785 falling to 775 Hz.
    /// </summary>
    private static float[] Rim(float hz) => Synth.Mix(
        Synth.Tone(Waveform.Square, hz, hz * 0.98f, 0.3f, 0.25f, Envelope.Pluck(0.3f)),
        Synth.Tone(Waveform.Sine, hz * 1.51f, hz * 1.49f, 0.3f, 0.3f, Envelope.Pluck(0.25f)));

    /// <summary>
    /// Full sustain holds the level until the short release, so a longer whistle is held longer,
    /// not faded more slowly. Faint noise adds breath.
    /// </summary>
    private static float[] Whistle(float seconds) => Synth.Mix(
        Synth.Tone(Waveform.Sine, 2900f, 3000f, seconds, 0.5f, new Envelope(0.02f, 0f, 1f, 0.05f)),
        Synth.LowPass(Synth.Tone(Waveform.Noise, 0f, 0f, seconds, 0.08f, new Envelope(0.02f, 0f, 1f, 0.05f), seed: 5), 6000f));

    private static float[] Buzzer(float seconds) =>
        Synth.LowPass(Synth.Tone(Waveform.Saw, 220f, 215f, seconds, 0.45f, new Envelope(0.01f, 0f, 1f, 0.04f)), 2400f);

    private static float[] Click(float hz) => Synth.Tone(Waveform.Square, hz, hz * 0.8f, 0.04f, 0.3f, Envelope.Pluck(0.04f));

    /// <summary>
    /// Each ding is a short low note followed by a longer high one, 0.08 + 0.22 = 0.3 s, so two
    /// dings last 0.6 s.
    /// </summary>
    private static float[] Coins(int dings)
    {
        var parts = new List<float[]>();
        for (var i = 0; i < dings; i++)
        {
            parts.Add(Synth.Tone(Waveform.Sine, 1319f, 1319f, 0.08f, 0.4f, Envelope.Pluck(0.08f)));
            parts.Add(Synth.Tone(Waveform.Sine, 1760f, 1760f, 0.22f, 0.4f, Envelope.Pluck(0.22f)));
        }
        return Synth.Concat(parts.ToArray());
    }

    /// <summary>
    /// Rise and release scale with the length, so the swell keeps its shape: 1.6 s rises for 0.4 s
    /// and releases over 0.8 s.
    /// </summary>
    private static float[] Crowd(float seconds) => Synth.LowPass(
        Synth.Tone(Waveform.Noise, 0f, 0f, seconds, 0.45f, new Envelope(seconds * 0.25f, 0f, 1f, seconds * 0.5f), seed: 3), 1200f);

    /// <summary>
    /// Works like Bounce but lower, longer and with duller noise, falling one octave, for example
    /// from 70 to 35 Hz.
    /// </summary>
    private static float[] Thud(float hz) => Synth.Mix(
        Synth.Tone(Waveform.Sine, hz, hz * 0.5f, 0.2f, 0.9f, Envelope.Pluck(0.2f)),
        Synth.LowPass(Synth.Tone(Waveform.Noise, 0f, 0f, 0.08f, 0.5f, Envelope.Pluck(0.08f), seed: 9), 600f));

    /// <summary>
    /// Notes follow one another and don't overlap; four notes take 4 × 0.12 = 0.48 s.
    /// </summary>
    private static float[] Chime(float[] notes) =>
        Synth.Concat(notes.Select(hz => Synth.Tone(Waveform.Triangle, hz, hz, 0.12f, 0.35f, Envelope.Pluck(0.12f))).ToArray());

    private static float[] Whoosh() =>
        Synth.LowPass(Synth.Tone(Waveform.Noise, 0f, 0f, 0.4f, 0.35f, new Envelope(0.2f, 0.2f, 0f, 0f), seed: 13), 1500f);
}
