/*
 * Picks the formula Synth.Tone applies to each sample's cycle position.
 */
namespace Courtside.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
