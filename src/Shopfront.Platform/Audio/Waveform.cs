/*
 * Picks the formula Synth.Oscillator uses for a cycle; other values give silence.
 */
namespace Shopfront.Platform;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}
