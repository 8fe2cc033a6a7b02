namespace Shopfront.Platform;

/// <summary>Plays clips: overlapping one-shots, and a looping clip while its object is shown.</summary>
public class AudioSource : Behaviour
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    public float volume = 1f;

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || GameHost.Current is not { } host)
        {
            return;
        }

        host.Backend.Audio.PlayOneShot(oneShot, volume * volumeScale, this);
    }
}
