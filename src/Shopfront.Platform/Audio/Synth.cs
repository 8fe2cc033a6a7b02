namespace Shopfront.Platform;

/// <summary>
/// Makes mono PCM from code: tones, sweeps, noise, envelopes, filters, mixing, chords and melodies. Sample
/// buffers are plain float arrays in -1..1 so that pieces can be layered before they become a clip.
/// </summary>
public static class Synth
{
    /// <summary>Rate of every generated sound: plenty for short effects and keeps start-up quick.</summary>
    public const int Rate = 22050;

    public static int SamplesFor(float seconds, int rate = Rate) => Math.Max(0, (int)MathF.Round(seconds * rate));

    public static float[] Silence(float seconds, int rate = Rate) => new float[SamplesFor(seconds, rate)];

    /// <summary>A steady tone.</summary>
    public static float[] Tone(Waveform wave, float hz, float seconds, float amplitude = 0.5f, int rate = Rate) =>
        Sweep(wave, hz, hz, seconds, amplitude, rate);

    /// <summary>A tone gliding from one pitch to another; the phase runs on so the glide has no clicks.</summary>
    public static float[] Sweep(Waveform wave, float fromHz, float toHz, float seconds, float amplitude = 0.5f, int rate = Rate)
    {
        var s = new float[SamplesFor(seconds, rate)];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float k = s.Length > 1 ? i / (float)(s.Length - 1) : 0f;
            float hz = fromHz + ((toHz - fromHz) * k);
            s[i] = amplitude * Oscillator(wave, (float)phase);
            phase += hz / rate;
            phase -= Math.Floor(phase);
        }

        return s;
    }

    /// <summary>White noise from its own seeded generator, so sounds are the same every run and game randomness is untouched.</summary>
    public static float[] Noise(float seconds, float amplitude = 0.5f, int seed = 1, int rate = Rate)
    {
        var random = new Random(seed);
        var s = new float[SamplesFor(seconds, rate)];
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = amplitude * ((float)(random.NextDouble() * 2.0) - 1f);
        }

        return s;
    }

    /// <summary>Multiplies the samples by the envelope over their whole length, in place.</summary>
    public static float[] Shape(float[] samples, Envelope envelope, int rate = Rate)
    {
        float length = samples.Length / (float)rate;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= envelope.LevelAt(i / (float)rate, length);
        }

        return samples;
    }

    /// <summary>A fall from full level to silence over the length, curved by the power (1 linear, more for a faster drop).</summary>
    public static float[] FadeOut(float[] samples, float power = 2f)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= MathF.Pow(1f - (i / (float)samples.Length), power);
        }

        return samples;
    }

    /// <summary>A one-pole low-pass filter, in place: dulls noise into thumps and rumbles.</summary>
    public static float[] LowPass(float[] samples, float cutoffHz, int rate = Rate)
    {
        float a = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / rate);
        float y = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = y;
        }

        return samples;
    }

    /// <summary>Adds a part into a buffer from a start time on; what would run past the end is cut.</summary>
    public static float[] AddAt(float[] into, float[] part, float atSeconds, float gain = 1f, int rate = Rate)
    {
        int start = SamplesFor(atSeconds, rate);
        for (int i = 0; i < part.Length && start + i < into.Length; i++)
        {
            into[start + i] += part[i] * gain;
        }

        return into;
    }

    /// <summary>Sums parts that start together; the result is as long as the longest.</summary>
    public static float[] Mix(params float[][] parts)
    {
        var s = new float[parts.Length == 0 ? 0 : parts.Max(p => p.Length)];
        foreach (var p in parts)
        {
            for (int i = 0; i < p.Length; i++)
            {
                s[i] += p[i];
            }
        }

        return s;
    }

    /// <summary>Plays the parts one after another.</summary>
    public static float[] Concat(params float[][] parts)
    {
        var s = new float[parts.Sum(p => p.Length)];
        int at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(s, at);
            at += p.Length;
        }

        return s;
    }

    /// <summary>Several pitches at once, sharing the amplitude so the chord peaks no higher than one tone.</summary>
    public static float[] Chord(Waveform wave, IReadOnlyList<float> hz, float seconds, Envelope envelope, float amplitude = 0.5f, int rate = Rate)
    {
        var tones = hz.Select(f => Tone(wave, f, seconds, amplitude / Math.Max(1, hz.Count), rate)).ToArray();
        return Shape(Mix(tones), envelope, rate);
    }

    /// <summary>Notes in sequence at a tempo, each shaped by the envelope over its own length; rests are silent.</summary>
    public static float[] Melody(IReadOnlyList<Note> notes, float beatsPerMinute, Waveform wave, Envelope envelope, float amplitude = 0.5f, int rate = Rate)
    {
        float beat = 60f / beatsPerMinute;
        float total = notes.Sum(n => n.Beats) * beat;
        var s = new float[SamplesFor(total, rate)];
        float at = 0f;
        foreach (var n in notes)
        {
            float length = n.Beats * beat;
            if (n.Frequency > 0f)
            {
                AddAt(s, Shape(Tone(wave, n.Frequency, length, amplitude, rate), envelope, rate), at, 1f, rate);
            }

            at += length;
        }

        return s;
    }

    /// <summary>Scales the samples so the loudest one reaches the given peak; silence stays silence.</summary>
    public static float[] Normalize(float[] samples, float peak = 0.9f)
    {
        float max = 0f;
        foreach (float v in samples)
        {
            max = MathF.Max(max, MathF.Abs(v));
        }

        if (max > 0f)
        {
            float k = peak / max;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] *= k;
            }
        }

        return samples;
    }

    /// <summary>Wraps samples as a clip, clamped to -1..1 so no layering can overdrive the output.</summary>
    public static AudioClip ToClip(string name, float[] samples, int rate = Rate)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        }

        return new AudioClip(name, samples, rate);
    }

    /// <summary>A struck bell: three inharmonic partials ringing out from a tiny attack.</summary>
    public static float[] Bell(float hz, float seconds, float amplitude = 0.5f)
    {
        float[] ratios = { 1f, 2.76f, 5.4f };
        float[] gains = { 1f, 0.45f, 0.2f };
        var parts = new float[ratios.Length][];
        for (int i = 0; i < ratios.Length; i++)
        {
            parts[i] = FadeOut(Tone(Waveform.Sine, hz * ratios[i], seconds, amplitude * gains[i] / 1.65f), 2.5f + i);
        }

        var s = Mix(parts);
        // A tiny attack keeps the strike from clicking.
        return Shape(s, new Envelope(0.003f, 0f, 1f, 0f));
    }

    /// <summary>One cycle of a waveform, phase 0..1, level -1..1.</summary>
    public static float Oscillator(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => (4f * MathF.Abs(phase - 0.5f)) - 1f,
        Waveform.Saw => (2f * phase) - 1f,
        _ => 0f,
    };
}
