namespace Shopfront.Platform;

/// <summary>The headless sound device: keeps every play so tests can read which clip played where.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public List<PlayedSound> Played { get; } = new();

    /// <summary>Every start of a loop, in order, including restarts.</summary>
    public List<PlayedSound> MusicStarts { get; } = new();

    public HashSet<AudioSource> MusicPlaying { get; } = new();

    public void PlayOneShot(AudioClip clip, float volume, AudioSource? source) => Played.Add(new PlayedSound(clip, source, volume));

    public void StartMusic(AudioClip clip, float volume, AudioSource source)
    {
        MusicStarts.Add(new PlayedSound(clip, source, volume));
        MusicPlaying.Add(source);
    }

    public void StopMusic(AudioSource source) => MusicPlaying.Remove(source);

    /// <summary>
    /// Keeps the record of what played in an unloaded scene but lets go of its sources: a source holds its
    /// object, and through it the whole scene, which would otherwise stay in memory for every later load.
    /// </summary>
    public void ForgetSourcesOf(Scene scene)
    {
        Forget(Played, scene);
        Forget(MusicStarts, scene);
        MusicPlaying.RemoveWhere(s => s.gameObject.Scene == scene);
    }

    private static void Forget(List<PlayedSound> sounds, Scene scene)
    {
        for (int i = 0; i < sounds.Count; i++)
        {
            if (sounds[i].Source is { } source && source.gameObject.Scene == scene)
            {
                sounds[i] = sounds[i] with { Source = null };
            }
        }
    }
}
