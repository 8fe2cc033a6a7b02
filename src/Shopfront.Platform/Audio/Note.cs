namespace Shopfront.Platform;

/// <summary>One step of a melody: a pitch in hertz (0 for a rest) held for a number of beats.</summary>
public readonly record struct Note(float Frequency, float Beats)
{
    /// <summary>A note by its MIDI number (60 is middle C, 69 is A 440).</summary>
    public static Note Midi(int number, float beats) => new(Hz(number), beats);

    public static Note Rest(float beats) => new(0f, beats);

    public static float Hz(int midiNumber) => 440f * MathF.Pow(2f, (midiNumber - 69) / 12f);
}
