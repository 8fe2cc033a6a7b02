/*
 * Checks when a looping source sounds as its object is shown, hidden, stopped or destroyed, and
 * how sounds that do not loop are played. Nothing is heard: the backend's recording device notes
 * what it is asked to play, with loops under MusicPlaying and MusicStarts and single sounds under
 * Played. MusicSource builds the looping source that most tests use, and the tests then change its
 * object's visibility and read the device.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// 2205 samples at 22050 per second last 0.1 s. The samples are all zero, as only the clip's
    /// length matters here.
    /// </summary>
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
        // Has to be set, like the clip and the loop flag, before the holder is activated, because
        // waking is the moment the source acts on it.
        source.playOnAwake = playOnAwake;
        holder.SetActive(!startHidden);
        return (holder, source);
    }

    [Fact]
    public void Loop_plays_while_its_object_is_shown()
    {
        var (holder, source) = MusicSource(playOnAwake: true);
        Assert.Contains(source, Device.MusicPlaying);

        // Hiding ends the loop at once, with no frame in between, and showing the object again
        // starts it without another call to Play.
        holder.SetActive(false);
        Assert.DoesNotContain(source, Device.MusicPlaying);
        Assert.False(source.isPlaying);

        holder.SetActive(true);
        Assert.Contains(source, Device.MusicPlaying);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Hidden_parent_silences_the_loop_and_showing_it_resumes()
    {
        var parent = new GameObject("Room");
        var (holder, source) = MusicSource(playOnAwake: false);
        holder.transform.SetParent(parent.transform, false);
        source.Play();

        // The holder itself stays switched on; hiding an ancestor alone has to silence the source.
        parent.SetActive(false);
        Assert.Empty(Device.MusicPlaying);

        parent.SetActive(true);
        Assert.Contains(source, Device.MusicPlaying);
        // One start comes from Play and one from showing the room again, so the loop is started
        // afresh on the device.
        Assert.Equal(2, Device.MusicStarts.Count);
    }

    [Fact]
    public void Play_while_hidden_waits_for_the_object_to_be_shown()
    {
        var (holder, source) = MusicSource(playOnAwake: false, startHidden: true);
        // The request is remembered while the object is hidden and carried out when it is shown,
        // even with playOnAwake off.
        source.Play();
        Assert.Empty(Device.MusicPlaying);

        holder.SetActive(true);

        Assert.Contains(source, Device.MusicPlaying);
    }

    [Fact]
    public void Stopped_loop_stays_silent_when_shown_again()
    {
        var (holder, source) = MusicSource(playOnAwake: false);
        source.Play();
        source.Stop();
        holder.SetActive(false);
        holder.SetActive(true);

        Assert.Empty(Device.MusicPlaying);
        // The one start is the Play before Stop. Stop cancels the wish to play, so hiding and
        // showing the object has nothing to resume.
        Assert.Single(Device.MusicStarts);
    }

    [Fact]
    public void Destroyed_source_stops_its_loop()
    {
        var (holder, source) = MusicSource(playOnAwake: true);
        EngineObject.Destroy(holder);
        // Destruction is checked only after a frame has run, so the source may go at any point up
        // to the end of that step.
        fixture.Host.Step();

        Assert.DoesNotContain(source, Device.MusicPlaying);
    }

    [Fact]
    public void One_shots_overlap_and_play_sounds_once_for_its_length()
    {
        var source = new GameObject("Till").AddComponent<AudioSource>();
        source.clip = Tune;
        source.volume = 0.5f;

        source.PlayOneShot(Tune);
        source.PlayOneShot(Tune, 0.5f);
        source.Play();

        // The one-shot's own factor multiplies the source volume, 0.5 × 0.5 = 0.25, while Play
        // uses the source volume alone. As the source does not loop, Play is recorded here and not
        // as music.
        Assert.Equal(new[] { 0.5f, 0.25f, 0.5f }, Device.Played.Select(p => p.Volume));
        Assert.All(Device.Played, p => Assert.Same(source, p.Source));
        Assert.Empty(Device.MusicPlaying);
        Assert.True(source.isPlaying);

        // 0.15 s outlasts the 0.1 s clip, so the source has to report that it is no longer
        // playing.
        fixture.Host.Advance(0.15f);
        Assert.False(source.isPlaying);
    }
}
