using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>Plays sound effects by index from the scene's one clip list, as overlapping one-shots.</summary>
public sealed class SFXHandler : Behaviour
{
    public AudioSource? myAudio;
    public List<AudioClip> clips = new();

    public void playSFX(int index)
    {
        if (index < 0 || index >= clips.Count)
        {
            Log.Error($"no sound clip {index}");
            return;
        }

        myAudio ??= GetComponent<AudioSource>();
        myAudio?.PlayOneShot(clips[index]);
    }

    /// <summary>One of the two placing sounds, with equal chance.</summary>
    public void PlayRandomPlace() => playSFX(Rand.Range(ShopClips.PlaceFirst, ShopClips.PlaceSecond + 1));

    // The source is taken at wake as well as at start, so a sound asked for before this component starts still plays.
    protected override void Awake() => myAudio = GetComponent<AudioSource>();

    protected override void Start() => myAudio = GetComponent<AudioSource>();
}
