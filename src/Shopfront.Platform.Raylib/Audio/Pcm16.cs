/*
 * Converts float samples to 16-bit integers, and ToWav puts a 44-byte mono header in front of
 * them. RaylibAudioDevice uses the bare form for sounds and the WAV form for music.
 */
namespace Shopfront.Platform.Raylib;

/// <summary>Our synthesized float samples as 16-bit PCM, bare or wrapped in a WAV file image for streaming.</summary>
public static class Pcm16
{
    public static short[] FromFloats(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            // NaN would pass through Clamp, so non-finite samples become silence first.
            float s = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            // Scaling by 32767 keeps both ends in range: 1 gives 32767 and -1 gives -32767.
            pcm[i] = (short)MathF.Round(s * short.MaxValue);
        }

        return pcm;
    }

    /// <summary>A mono 16-bit WAV file in memory.</summary>
    public static byte[] ToWav(float[] samples, int sampleRate)
    {
        var pcm = FromFloats(samples);
        using var stream = new MemoryStream(44 + (pcm.Length * 2));
        using (var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            w.Write("RIFF"u8);
            // The RIFF size leaves out its own first 8 bytes: 100 samples give 236 in a 244-byte
            // file.
            w.Write(36 + (pcm.Length * 2));
            w.Write("WAVE"u8);
            w.Write("fmt "u8);
            w.Write(16);
            w.Write((short)1);
            w.Write((short)1);
            w.Write(sampleRate);
            // Bytes per second: one channel of two bytes, so 44100 Hz gives 88200.
            w.Write(sampleRate * 2);
            w.Write((short)2);
            w.Write((short)16);
            w.Write("data"u8);
            w.Write(pcm.Length * 2);
            foreach (short s in pcm)
            {
                w.Write(s);
            }
        }

        return stream.ToArray();
    }
}
