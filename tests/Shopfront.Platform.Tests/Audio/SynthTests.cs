/*
 * Checks the sound generator through the sample arrays it returns: pitch, length, loudness, note
 * envelopes and repeatable noise. It is all plain computation, so no host or audio device is
 * needed.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Audio;

public sealed class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Square, 300f)]
    [InlineData(Waveform.Triangle, 1000f)]
    public void Tone_has_its_pitch(Waveform wave, float hz)
    {
        var s = Synth.Tone(wave, hz, 1f, 0.5f);
        int upward = 0;
        // A tone crosses zero upwards once per cycle, so the count over one second is its
        // frequency. The margin of 2 allows for cycles cut off at either end.
        for (int i = 1; i < s.Length; i++)
        {
            if (s[i - 1] < 0f && s[i] >= 0f)
            {
                upward++;
            }
        }

        Assert.Equal(Synth.Rate, s.Length);
        Assert.InRange(upward, hz - 2, hz + 2);
        Assert.Equal(0.5f, s.Max(MathF.Abs), 2);
    }

    [Fact]
    public void Melody_lasts_its_beats_and_each_note_ends_silent()
    {
        // At 120 beats a minute a beat lasts 0.5 s, so 1 + 1 + 2 beats make 2 s, and the rest runs
        // from 0.5 s to 1 s.
        var notes = new[] { Note.Midi(60, 1f), Note.Rest(1f), Note.Midi(67, 2f) };
        var s = Synth.Melody(notes, 120f, Waveform.Square, Envelope.Pluck);

        Assert.Equal(Synth.SamplesFor(2f), s.Length);
        // Half a beat into the rest, and the last sample: nothing sounds.
        Assert.Equal(0f, s[Synth.SamplesFor(0.75f)]);
        Assert.True(MathF.Abs(s[^1]) < 0.01f);
    }

    [Fact]
    public void Mixing_adds_and_clip_making_clamps_overdrive()
    {
        // The mix is as long as its longer part. Both square waves start in phase, so while they
        // overlap their peaks add to 0.8 + 0.8 = 1.6; Mix lets that stand and ToClip limits it to
        // the range -1 to 1.
        var loud = Synth.Mix(Synth.Tone(Waveform.Square, 100f, 0.1f, 0.8f), Synth.Tone(Waveform.Square, 100f, 0.05f, 0.8f));
        Assert.Equal(Synth.SamplesFor(0.1f), loud.Length);
        Assert.Equal(1.6f, loud.Max(), 3);

        var clip = Synth.ToClip("Loud", loud);

        Assert.Equal(1f, clip.Samples.Max());
        Assert.Equal(-1f, clip.Samples.Min());
    }

    [Fact]
    public void Envelope_rises_holds_and_releases_to_zero_at_the_end()
    {
        // For a one-second note the level climbs to 1 in 0.1 s, so it is 0.5 at 0.05 s. It then
        // falls to the held 0.5 and is released over the last 0.2 s, so at 0.9 s it is half of
        // that, 0.25, and exactly 0 at the end.
        var env = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);

        Assert.Equal(0.5f, env.LevelAt(0.05f, 1f), 4);
        Assert.Equal(1f, env.LevelAt(0.1f, 1f), 4);
        Assert.Equal(0.5f, env.LevelAt(0.5f, 1f), 4);
        Assert.Equal(0.25f, env.LevelAt(0.9f, 1f), 4);
        Assert.Equal(0f, env.LevelAt(1f, 1f));
    }

    [Fact]
    public void Noise_is_the_same_for_the_same_seed()
    {
        Assert.Equal(Synth.Noise(0.05f, seed: 4), Synth.Noise(0.05f, seed: 4));
        Assert.NotEqual(Synth.Noise(0.05f, seed: 4), Synth.Noise(0.05f, seed: 5));
    }
}
