using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private static readonly AudioClip Tune = new("Tune", new float[2205], 22050);

    private readonly TestHost fixture = new();

    public void Dispose() => fixture.Dispose();

    private RecordingAudioDevice Device => fixture.Backend.Recorder;

    private static (GameObject Holder, AudioSource Source) MusicSource(bool playOnAwake, bool startHidden = false)
    {
        // Built hidden and then shown, as a scene builds its objects before they wake.
        var holder = new GameObject("Music");
        holder.SetActive(false);
        var source = holder.AddComponent<AudioSource>();
        source.clip = Tune;
        source.loop = true;
        source.playOnAwake = playOnAwake;
        holder.SetActive(!startHidden);
        return (holder, source);
    }

    [Fact]
    public void LoopPlaysWhileItsObjectIsShown()
    {
        var (holder, source) = MusicSource(playOnAwake: true);
        Assert.Contains(source, Device.MusicPlaying);

        holder.SetActive(false);
        Assert.DoesNotContain(source, Device.MusicPlaying);
        Assert.False(source.isPlaying);

        holder.SetActive(true);
        Assert.Contains(source, Device.MusicPlaying);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void HiddenParentSilencesTheLoopAndShowingItResumes()
    {
        var parent = new GameObject("Room");
        var (holder, source) = MusicSource(playOnAwake: false);
        holder.transform.SetParent(parent.transform, false);
        source.Play();

        parent.SetActive(false);
        Assert.Empty(Device.MusicPlaying);

        parent.SetActive(true);
        Assert.Contains(source, Device.MusicPlaying);
        Assert.Equal(2, Device.MusicStarts.Count);
    }

    [Fact]
    public void PlayWhileHiddenWaitsForTheObjectToBeShown()
    {
        var (holder, source) = MusicSource(playOnAwake: false, startHidden: true);
        source.Play();
        Assert.Empty(Device.MusicPlaying);

        holder.SetActive(true);

        Assert.Contains(source, Device.MusicPlaying);
    }

    [Fact]
    public void StoppedLoopStaysSilentWhenShownAgain()
    {
        var (holder, source) = MusicSource(playOnAwake: false);
        source.Play();
        source.Stop();
        holder.SetActive(false);
        holder.SetActive(true);

        Assert.Empty(Device.MusicPlaying);
        Assert.Single(Device.MusicStarts);
    }

    [Fact]
    public void DestroyedSourceStopsItsLoop()
    {
        var (holder, source) = MusicSource(playOnAwake: true);
        EngineObject.Destroy(holder);
        fixture.Host.Step();

        Assert.DoesNotContain(source, Device.MusicPlaying);
    }

    [Fact]
    public void OneShotsOverlapAndPlaySoundsOnceForItsLength()
    {
        var source = new GameObject("Till").AddComponent<AudioSource>();
        source.clip = Tune;
        source.volume = 0.5f;

        source.PlayOneShot(Tune);
        source.PlayOneShot(Tune, 0.5f);
        source.Play();

        Assert.Equal(new[] { 0.5f, 0.25f, 0.5f }, Device.Played.Select(p => p.Volume));
        Assert.All(Device.Played, p => Assert.Same(source, p.Source));
        Assert.Empty(Device.MusicPlaying);
        Assert.True(source.isPlaying);

        fixture.Host.Advance(0.15f);
        Assert.False(source.isPlaying);
    }
}
