/*
 * Checks the generated shop sounds for length, loudness and valid samples, and the music for a
 * smooth loop. Generated pairs each recipe's name with its longest allowed duration, and one
 * theory calls the recipes through reflection. A new recipe is covered once it has a row there.
 */
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

public sealed class ShopSoundRecipesTests
{
    /// <summary>
    /// Using nameof makes a renamed recipe a compile error instead of a failed lookup at run time.
    /// </summary>
    public static TheoryData<string, float> Generated => new()
    {
        { nameof(ShopSoundRecipes.Beep), 1.5f },
        { nameof(ShopSoundRecipes.Click), 1.5f },
        { nameof(ShopSoundRecipes.Thud), 1.5f },
        { nameof(ShopSoundRecipes.Chime), 1.5f },
        { nameof(ShopSoundRecipes.Jingle), 1.5f },
        { nameof(ShopSoundRecipes.Whoosh), 1.5f },
        { nameof(ShopSoundRecipes.Pop), 1.5f },
        { nameof(ShopSoundRecipes.Coin), 1.5f },
        { nameof(ShopSoundRecipes.CashRegister), 1.5f },
        { nameof(ShopSoundRecipes.DoorCreak), 1.5f },
        { nameof(ShopSoundRecipes.MusicLoop), 16f },
    };

    [Theory]
    [MemberData(nameof(Generated))]
    public void Generated_sound_is_short_audible_and_within_range(string generator, float maxSeconds)
    {
        // The recipes are called without an instance or arguments, so each listed one must stay
        // public, static and parameterless.
        var clip = (AudioClip)typeof(ShopSoundRecipes).GetMethod(generator)!.Invoke(null, null)!;

        Assert.Equal(Synth.Rate, clip.SampleRate);
        Assert.InRange(clip.length, 0.01f, maxSeconds);
        float peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.05f, 1f);
        // Needs its own check, because Max passes over NaN when other numbers are present and the
        // peak would still look fine.
        Assert.DoesNotContain(clip.Samples, float.IsNaN);
    }

    [Fact]
    public void Music_loop_joins_without_a_click()
    {
        var s = ShopSoundRecipes.MusicLoop().Samples;
        // When the loop repeats, the last sample is followed directly by the first, so a large
        // step between them would be heard as a click.
        Assert.True(MathF.Abs(s[^1] - s[0]) < 0.02f, $"loop join jumps from {s[^1]} to {s[0]}");
    }
}
