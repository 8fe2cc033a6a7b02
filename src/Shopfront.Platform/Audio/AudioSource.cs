namespace Shopfront.Platform;

/// <summary>
/// Plays clips: overlapping one-shots, and a looping clip (music) that sounds while its object is shown.
/// Hiding the object stops the loop; showing it again resumes it if it was playing or plays on awake.
/// </summary>
public class AudioSource : Behaviour
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    public float volume = 1f;

    [NonSerialized]
    private bool loopSounding;

    [NonSerialized]
    private bool wantsLoop;

    [NonSerialized]
    private float oneShotEnds = float.NegativeInfinity;

    /// <summary>True while the loop sounds, or until the clip last started by <see cref="Play"/> has run out.</summary>
    public bool isPlaying => loopSounding || (GameHost.Current is { } host && host.Time < oneShotEnds);

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || GameHost.Current is not { } host)
        {
            return;
        }

        host.Backend.Audio.PlayOneShot(oneShot, volume * volumeScale, this);
    }

    /// <summary>Plays <see cref="clip"/>: once, or, with <see cref="loop"/>, from the start and on until stopped or hidden.</summary>
    public void Play()
    {
        if (clip is null || GameHost.Current is not { } host)
        {
            return;
        }

        if (!loop)
        {
            if (isActiveAndEnabled)
            {
                PlayOneShot(clip);
                oneShotEnds = host.Time + clip.length;
            }

            return;
        }

        wantsLoop = true;
        if (!isActiveAndEnabled)
        {
            // It starts when the object is shown.
            return;
        }

        if (loopSounding)
        {
            host.Backend.Audio.StopMusic(this);
        }

        host.Backend.Audio.StartMusic(clip, volume, this);
        loopSounding = true;
    }

    public void Stop()
    {
        wantsLoop = false;
        oneShotEnds = float.NegativeInfinity;
        Silence();
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake || wantsLoop)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Silence();

    private void Silence()
    {
        if (!loopSounding)
        {
            return;
        }

        loopSounding = false;
        GameHost.Current?.Backend.Audio.StopMusic(this);
    }
}
