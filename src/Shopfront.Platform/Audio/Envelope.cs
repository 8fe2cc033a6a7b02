namespace Shopfront.Platform;

/// <summary>
/// Attack, decay, sustain level and release of a note, in seconds (sustain 0..1). The release ends the
/// note exactly at its length, so sequenced notes never click at their joins.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Struck and fading: percussive sounds, plucks, bells.</summary>
    public static readonly Envelope Pluck = new(0.005f, 0.15f, 0.25f, 0.1f);

    /// <summary>Soft in and out: pads and background chords.</summary>
    public static readonly Envelope Pad = new(0.25f, 0.3f, 0.7f, 0.4f);

    /// <summary>Almost square: beeps.</summary>
    public static readonly Envelope Gate = new(0.003f, 0f, 1f, 0.01f);

    /// <summary>The level at <paramref name="t"/> seconds into a note of <paramref name="length"/> seconds.</summary>
    public float LevelAt(float t, float length)
    {
        if (t < 0f || t >= length)
        {
            return 0f;
        }

        float level;
        if (t < Attack)
        {
            level = t / Attack;
        }
        else if (t < Attack + Decay)
        {
            level = 1f - ((1f - Sustain) * (t - Attack) / Decay);
        }
        else
        {
            level = Sustain;
        }

        float untilEnd = length - t;
        if (Release > 0f && untilEnd < Release)
        {
            level *= untilEnd / Release;
        }

        return level;
    }
}
