/*
 * Checks the toast stack and the sound effects against the clip table the shop uses. The tests
 * load the main shop scene or build a bare sound object, trigger something, and then read the
 * backend's recorder, which collects each clip played. PlayedClips turns those records into table
 * indexes, so expectations can be written as numbers. Tests that load the shop clear the recorder
 * first, or start-up sounds would be counted too.
 */
using System.Reflection;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

public sealed class MessagesAndSoundsTests : IDisposable
{
    private readonly GameFixture t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Finds each recorded clip's position in ShopTemplates.Clips, in playing order; a clip that is
    /// not in the table shows up as -1.
    /// </summary>
    private List<int> PlayedClips() =>
        t.Backend.Recorder.Played.Select(p => ShopTemplates.Clips.IndexOf(p.Clip)).ToList();

    [Fact]
    public void Toasts_stack_in_call_order_each_with_its_sound_and_take_themselves_away()
    {
        t.Load(MainShopScene.Name);
        var notes = GlobalVariables.GlobalVariablesG!.notificationHandler!;
        var stack = notes.notifyContent!;
        t.Host.Step();
        t.Backend.Recorder.Played.Clear();

        notes.ShowNotification("SHOP OPENED!");
        notes.ShowNotification("NOT ENOUGH MONEY!");

        var texts = stack.Children.Select(c => c.GetChild(0).GetChild(0).GetComponent<Text>()!.text).ToList();
        Assert.Equal(new[] { "SHOP OPENED!", "NOT ENOUGH MONEY!" }, texts);
        Assert.Equal(new[] { ShopClips.Toast, ShopClips.Toast }, PlayedClips());

        // One second beyond the display time leaves room for the toasts to remove themselves from
        // the stack.
        t.Host.Advance(ToastTemplate.ShowSeconds + 1f);
        Assert.Equal(0, stack.childCount);
    }

    [Fact]
    public void Random_placing_sounds_are_clip_two_or_three_and_never_four()
    {
        t.Load(MainShopScene.Name);
        var sfx = GlobalVariables.GlobalVariablesG!.sfxHandler!;
        t.Backend.Recorder.Played.Clear();
        // With two equally likely clips, 200 draws make it practically certain that both turn up,
        // so the exact set {2, 3} can be asserted.
        for (int i = 0; i < 200; i++)
        {
            sfx.PlayRandomPlace();
        }

        var clips = PlayedClips();
        Assert.Equal(200, clips.Count);
        Assert.Equal(new[] { 2, 3 }, clips.Distinct().Order());
    }

    [Fact]
    public void An_unknown_clip_is_ignored_with_a_log_line_and_a_sound_before_start_still_plays()
    {
        t.ExpectErrors("no sound clip");
        t.Host.CreateEmptyScene("Sounds");
        var go = new GameObject("Sfx");
        go.AddComponent<AudioSource>();
        var sfx = go.AddComponent<SFXHandler>();
        sfx.clips = ShopTemplates.Clips;

        // No frame has run since the component was added, so index 16 has to play without any
        // start-up step. 17 and -1 lie outside the table on either side, which accounts for the
        // two log lines.
        sfx.playSFX(16);
        sfx.playSFX(17);
        sfx.playSFX(-1);

        Assert.Equal(new[] { 16 }, PlayedClips());
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Error && e.Text.Contains("no sound clip")));
    }

    [Fact]
    public void Every_clip_index_has_one_name_and_only_the_unused_one_is_silent()
    {
        var names = typeof(ShopClips).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int))
            .ToDictionary(f => f.Name, f => (int)f.GetRawConstantValue()!);

        Assert.Equal(ShopSounds.Count, ShopTemplates.Clips.Count);
        // The sorted constants must be exactly 0 to Count - 1, so a gap, a duplicate or an index
        // past the end fails here.
        Assert.Equal(Enumerable.Range(0, ShopTemplates.Clips.Count), names.Values.Order());
        Assert.All(ShopTemplates.Clips, c => Assert.InRange(c.Samples.Max(MathF.Abs), 0f, 1f));
        foreach (var (name, index) in names)
        {
            float peak = ShopTemplates.Clips[index].Samples.Max(MathF.Abs);
            // The unused index must be exactly silent, while a named clip needs at least one
            // non-zero sample.
            Assert.True(index == ShopClips.Unused ? peak == 0f : peak > 0f, $"{name} ({index}) peaks at {peak}");
        }
    }
}
