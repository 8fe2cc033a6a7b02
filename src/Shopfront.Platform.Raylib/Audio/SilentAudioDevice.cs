namespace Shopfront.Platform.Raylib;

/// <summary>Sound switched off on purpose (screenshots): nothing is opened, nothing plays.</summary>
internal sealed class SilentAudioDevice : IAudioDevice
{
    public void PlayOneShot(AudioClip clip, float volume, AudioSource? source)
    {
    }

    public void StartMusic(AudioClip clip, float volume, AudioSource source)
    {
    }

    public void StopMusic(AudioSource source)
    {
    }
}
