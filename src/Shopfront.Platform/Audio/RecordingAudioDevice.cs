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
}
