namespace Shopfront.Platform;

/// <summary>Mono PCM samples in -1..1 at a sample rate; made by our own synthesizer.</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate = 44100)
{
    public string name { get; } = name;

    public float[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public float length => Samples.Length / (float)SampleRate;
}
