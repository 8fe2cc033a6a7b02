using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>
/// The shop's sounds, built with <see cref="Synth"/>. Each call makes a fresh clip, so callers make them once
/// at start-up and keep them. Effects last at most 1.5 s; the music loop lasts under 16 s.
/// </summary>
public static class ShopSoundRecipes
{
    /// <summary>A scanner's short high beep.</summary>
    public static AudioClip Beep() =>
        Synth.ToClip("Beep", Synth.Shape(Synth.Tone(Waveform.Square, 1760f, 0.12f, 0.35f), Envelope.Gate));

    /// <summary>A button's dry tick.</summary>
    public static AudioClip Click()
    {
        var tick = Synth.FadeOut(Synth.Tone(Waveform.Sine, 2400f, 0.03f, 0.5f), 3f);
        var grit = Synth.FadeOut(Synth.Noise(0.015f, 0.4f, seed: 3), 2f);
        return Synth.ToClip("Click", Synth.Mix(tick, grit));
    }

    /// <summary>Something heavy set down: a falling low tone over muffled noise.</summary>
    public static AudioClip Thud()
    {
        var body = Synth.FadeOut(Synth.Sweep(Waveform.Sine, 140f, 45f, 0.3f, 0.8f), 2f);
        var knock = Synth.FadeOut(Synth.LowPass(Synth.Noise(0.12f, 0.9f, seed: 5), 400f), 3f);
        return Synth.ToClip("Thud", Synth.Normalize(Synth.Mix(body, knock), 0.85f));
    }

    /// <summary>A small bell: inharmonic partials ringing out.</summary>
    public static AudioClip Chime() => Synth.ToClip("Chime", Synth.Bell(1318.5f, 1.2f, 0.7f));

    /// <summary>A level-up flourish: a rising arpeggio landing on a held chord.</summary>
    public static AudioClip Jingle()
    {
        var lead = Synth.Melody(
            new[] { Note.Midi(72, 0.5f), Note.Midi(76, 0.5f), Note.Midi(79, 0.5f), Note.Midi(84, 2f) },
            200f,
            Waveform.Triangle,
            new Envelope(0.005f, 0.1f, 0.6f, 0.15f),
            0.5f);
        var harmony = Synth.Chord(Waveform.Sine, new[] { Note.Hz(72), Note.Hz(76), Note.Hz(79) }, 0.6f, Envelope.Pad, 0.4f);
        var s = Synth.AddAt(lead, harmony, 0.45f);
        return Synth.ToClip("Jingle", Synth.Normalize(s, 0.8f));
    }

    /// <summary>Air moving past: noise swelling and fading, dulled.</summary>
    public static AudioClip Whoosh()
    {
        var air = Synth.LowPass(Synth.Noise(0.45f, 1f, seed: 7), 900f);
        return Synth.ToClip("Whoosh", Synth.Normalize(Synth.Shape(air, new Envelope(0.18f, 0.1f, 0.6f, 0.17f)), 0.6f));
    }

    /// <summary>A quick upward blip, for things appearing.</summary>
    public static AudioClip Pop() =>
        Synth.ToClip("Pop", Synth.FadeOut(Synth.Sweep(Waveform.Sine, 380f, 950f, 0.09f, 0.7f), 1.5f));

    /// <summary>Two bright notes, the second held: money gained.</summary>
    public static AudioClip Coin()
    {
        var s = Synth.Melody(new[] { Note.Midi(83, 0.25f), Note.Midi(88, 1.25f) }, 180f, Waveform.Square, new Envelope(0.002f, 0.05f, 0.5f, 0.25f), 0.25f);
        return Synth.ToClip("Coin", s);
    }

    /// <summary>A till: the drawer's mechanical clack, then its bell.</summary>
    public static AudioClip CashRegister()
    {
        var s = Synth.Silence(1.3f);
        Synth.AddAt(s, Synth.FadeOut(Synth.LowPass(Synth.Noise(0.06f, 0.9f, seed: 11), 2500f), 2f), 0f);
        Synth.AddAt(s, Synth.FadeOut(Synth.Sweep(Waveform.Square, 300f, 120f, 0.05f, 0.3f), 2f), 0.01f);
        Synth.AddAt(s, Synth.Bell(2093f, 1.15f, 0.6f), 0.12f);
        Synth.AddAt(s, Synth.Bell(2637f, 1.0f, 0.35f), 0.14f);
        return Synth.ToClip("CashRegister", Synth.Normalize(s, 0.85f));
    }

    /// <summary>A door on a dry hinge: a rough, wavering low tone.</summary>
    public static AudioClip DoorCreak()
    {
        var s = Synth.Silence(0.9f);
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Synth.Rate;
            float hz = 190f + (60f * MathF.Sin(t * 5f)) + (25f * MathF.Sin(t * 37f));
            s[i] = Synth.Oscillator(Waveform.Saw, (float)phase) * 0.5f;
            phase += hz / Synth.Rate;
            phase -= Math.Floor(phase);
        }

        Synth.LowPass(s, 1400f);
        return Synth.ToClip("DoorCreak", Synth.Normalize(Synth.Shape(s, new Envelope(0.08f, 0.2f, 0.7f, 0.25f)), 0.6f));
    }

    /// <summary>
    /// A soft background tune that loops cleanly: four bars of pad chords, a walking bass and a light melody.
    /// Every note ends inside the loop, so the join is silent.
    /// </summary>
    public static AudioClip MusicLoop()
    {
        const float bpm = 126f;
        const float barBeats = 4f;
        int[][] chords = { new[] { 60, 64, 67 }, new[] { 57, 60, 64 }, new[] { 53, 57, 60 }, new[] { 55, 59, 62 } };
        float bar = barBeats * 60f / bpm;
        var pad = Synth.Silence(bar * chords.Length * 2);
        for (int i = 0; i < chords.Length * 2; i++)
        {
            var chord = chords[i % chords.Length].Select(Note.Hz).ToArray();
            Synth.AddAt(pad, Synth.Chord(Waveform.Sine, chord, bar, Envelope.Pad, 0.35f), i * bar);
        }

        var bass = new List<Note>();
        var melody = new List<Note>();
        int[][] tunes = { new[] { 76, 79, 76, 74 }, new[] { 72, 76, 72, 71 }, new[] { 69, 72, 77, 76 }, new[] { 74, 71, 74, 79 } };
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < chords.Length; i++)
            {
                int root = chords[i][0] - 12;
                bass.Add(Note.Midi(root, 2f));
                bass.Add(Note.Midi(root + 7, 2f));
                foreach (int n in tunes[i])
                {
                    melody.Add(round == 0 && n == tunes[i][^1] ? Note.Rest(1f) : Note.Midi(n, 1f));
                }
            }
        }

        var low = Synth.Melody(bass, bpm, Waveform.Triangle, new Envelope(0.02f, 0.3f, 0.5f, 0.2f), 0.25f);
        var lead = Synth.Melody(melody, bpm, Waveform.Triangle, Envelope.Pluck, 0.18f);
        return Synth.ToClip("MusicLoop", Synth.Normalize(Synth.Mix(pad, low, lead), 0.5f));
    }
}
