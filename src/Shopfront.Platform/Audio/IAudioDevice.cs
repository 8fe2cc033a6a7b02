namespace Shopfront.Platform;

/// <summary>A sound output: one-shot voices that overlap, and looping music.</summary>
public interface IAudioDevice
{
    void PlayOneShot(AudioClip clip, float volume, AudioSource? source);

    void StartMusic(AudioClip clip, float volume, AudioSource source);

    void StopMusic(AudioSource source);
}
