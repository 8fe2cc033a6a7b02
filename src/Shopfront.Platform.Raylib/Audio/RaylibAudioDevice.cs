/*
 * Plays clips through raylib in two ways. PlayOneShot picks a voice from a per-clip pool that
 * Voices creates on first use, while StartMusic opens one looping stream per source, which Update
 * must refill each frame until StopMusic or Dispose releases it. Ready guards the entry points:
 * without a device the dictionaries stay empty, so Update and StopMusic find nothing to do.
 * Dispose frees streams and sounds before it closes the device.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The speakers. One-shots overlap through a few aliases of one loaded sound per clip; music is a looping
/// stream per source, fed every frame. Without a device every call is a quiet no-op.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private const int VoicesPerClip = 6;

    /// <summary>
    /// Keyed by clip identity, not content. Entry 0 of each list is the loaded sound that owns the
    /// samples; later entries are aliases that share them.
    /// </summary>
    private readonly Dictionary<AudioClip, List<Sound>> voices = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Music> music = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, byte[]> wavImages = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, int> nextVoice = new(ReferenceEqualityComparer.Instance);

    public RaylibAudioDevice()
    {
        Rl.InitAudioDevice();
        Ready = Rl.IsAudioDeviceReady();
        if (!Ready)
        {
            Log.Info("no audio device; running silently");
        }
    }

    public bool Ready { get; private set; }

    public void PlayOneShot(AudioClip clip, float volume, AudioSource? source)
    {
        if (!Ready || clip.Samples.Length == 0)
        {
            return;
        }

        var pool = Voices(clip);
        Sound voice = default;
        bool found = false;
        foreach (var s in pool)
        {
            if (!Rl.IsSoundPlaying(s))
            {
                voice = s;
                found = true;
                break;
            }
        }

        if (!found)
        {
            if (pool.Count < VoicesPerClip)
            {
                // Entry 0 exists by now, since Voices returns a list that already holds the loaded
                // sound.
                voice = Rl.LoadSoundAlias(pool[0]);
                pool.Add(voice);
            }
            else
            {
                // Every voice busy: the one started longest ago gives way.
                int next = nextVoice.GetValueOrDefault(clip);
                // The counter moves only when a busy voice is taken over, and the remainder wraps
                // it: with six voices, counts 0 to 5 take entries 0 to 5 and count 6 takes entry 0
                // again.
                voice = pool[next % pool.Count];
                nextVoice[clip] = next + 1;
            }
        }

        Rl.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        Rl.PlaySound(voice);
    }

    public void StartMusic(AudioClip clip, float volume, AudioSource source)
    {
        if (!Ready || clip.Samples.Length == 0)
        {
            return;
        }

        // A source has at most one stream. Without this, storing the new one would drop the old
        // handle while it still held native memory. It also means the old music stays stopped if
        // the new stream fails to load.
        StopMusic(source);
        if (!wavImages.TryGetValue(clip, out var wav))
        {
            // The WAV image is built on the clip's first start and reused after that.
            wav = Pcm16.ToWav(clip.Samples, clip.SampleRate);
            wavImages[clip] = wav;
        }

        var stream = Rl.LoadMusicStreamFromMemory(".wav", wav);
        if (!Rl.IsMusicValid(stream))
        {
            Log.Info($"could not stream {clip.name}");
            return;
        }

        // Music is a struct, so Looping must be set before the copy goes into the dictionary.
        stream.Looping = true;
        Rl.SetMusicVolume(stream, Math.Clamp(volume, 0f, 1f));
        Rl.PlayMusicStream(stream);
        music[source] = stream;
    }

    public void StopMusic(AudioSource source)
    {
        // Removing the entry first means a stream is unloaded once, and a source without music is
        // simply ignored.
        if (music.Remove(source, out var stream))
        {
            Rl.StopMusicStream(stream);
            Rl.UnloadMusicStream(stream);
        }
    }

    /// <summary>Keeps the music buffers filled; once a frame.</summary>
    public void Update()
    {
        foreach (var stream in music.Values)
        {
            Rl.UpdateMusicStream(stream);
        }
    }

    private unsafe List<Sound> Voices(AudioClip clip)
    {
        if (voices.TryGetValue(clip, out var pool))
        {
            return pool;
        }

        short[] pcm = Pcm16.FromFloats(clip.Samples);
        // The wave needs a raw pointer, so the samples go to native memory. The finally block
        // frees it even if loading throws, and the pool is stored only after loading has returned.
        void* data = NativeMemory.Alloc((nuint)(pcm.Length * sizeof(short)));
        try
        {
            pcm.AsSpan().CopyTo(new Span<short>(data, pcm.Length));
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };

            // The sound keeps its own converted copy of the samples.
            pool = [Rl.LoadSoundFromWave(wave)];
        }
        finally
        {
            NativeMemory.Free(data);
        }

        voices[clip] = pool;
        return pool;
    }

    public void Dispose()
    {
        if (!Ready)
        {
            return;
        }

        // StopMusic removes entries from the dictionary, so the loop runs over a copy of the keys.
        foreach (var source in music.Keys.ToArray())
        {
            StopMusic(source);
        }

        foreach (var pool in voices.Values)
        {
            // Aliases go first because they use the sample data of entry 0, which is unloaded
            // last.
            for (int i = pool.Count - 1; i >= 1; i--)
            {
                Rl.UnloadSoundAlias(pool[i]);
            }

            Rl.UnloadSound(pool[0]);
        }

        voices.Clear();
        Rl.CloseAudioDevice();
        // Clearing Ready turns a second Dispose and any later play call into an early return.
        Ready = false;
    }
}
