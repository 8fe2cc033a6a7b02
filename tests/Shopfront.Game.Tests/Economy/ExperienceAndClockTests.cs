/*
 * Checks the store level bar, its level-up popup and the shop clock against a running shop.
 * XPFill.AddFill adds to a static fill, saves it and, once the bar is full, raises the static
 * store level and leads to a timed popup. The tests step game time to catch the popup's stages,
 * and reload or relaunch to see what carries over. The clock test swaps in its own time source
 * instead of waiting.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Economy;

public sealed class ExperienceAndClockTests : IDisposable
{
    private readonly EconomyShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Found again on each use, because a reload builds a new bar while the static fill and flags
    /// live on.
    /// </summary>
    private XPFill Bar => GameObject.FindObjectOfType<XPFill>()!;

    private GameObject Popup => Bar.levelWin!;

    [Fact]
    public void A_fresh_shop_shows_store_level_1_and_an_empty_bar()
    {
        Assert.Equal("STORE LEVEL 1", Bar.levelText!.text);
        Assert.Equal(0f, XPFill.FillImage!.fillAmount);
    }

    [Fact]
    public void A_full_bar_raises_the_level_by_one_drops_the_rest_and_saves_both()
    {
        // 0.98 + 0.03 passes 1, and the 0.01 left over is dropped rather than carried into the
        // next level.
        XPFill.fill = 0.98f;
        s.G.spawnBox!.AddXP(0.03f);
        Assert.Equal((0f, 2), (XPFill.fill, SaveGameData.StoreLevel));
        // The default of 9 tells a saved zero from a missing key.
        Assert.Equal(0f, KeyStore.Load(SaveKeys.XPFill, 9f));
        Assert.Equal(2, KeyStore.Load(SaveKeys.StoreLevel, 0));

        // Even five bars' worth gives one level, from 2 to 3, and empties the bar.
        XPFill.AddFill(5f);
        Assert.Equal((0f, 3), (XPFill.fill, SaveGameData.StoreLevel));
        s.Run(0.05f);
        Assert.Equal("STORE LEVEL 3", Bar.levelText!.text);
        Assert.Equal(XPFill.WobbleState, XPFill.fillAnimator!.CurrentStateName());
    }

    /// <summary>
    /// The call counts depend on float rounding: fifty additions of 0.02f end just short of 1, so
    /// the fifty-first is needed.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(0.03f, 34)]
    [InlineData(0.02f, 51)]
    public void Amounts_add_up_in_single_precision_one_call_at_a_time(float amount, int callsToLevel)
    {
        for (int i = 1; i < callsToLevel; i++)
        {
            XPFill.AddFill(amount);
        }

        Assert.Equal(1, SaveGameData.StoreLevel);
        Assert.Equal(XPFill.fill, KeyStore.Load(SaveKeys.XPFill, 9f));
        XPFill.AddFill(amount);
        Assert.Equal(2, SaveGameData.StoreLevel);
    }

    [Fact]
    public void The_level_popup_shows_a_second_later_with_its_sound_pops_out_after_3_s_and_hides_0_6_s_after()
    {
        s.ForgetSounds();
        XPFill.fill = 0.99f;
        XPFill.AddFill(0.02f);
        s.Run(0.9f);
        Assert.False(Popup.activeSelf);
        s.Run(0.2f);
        Assert.True(Popup.activeSelf);
        Assert.Contains(ShopClips.LevelUp, s.Clips());
        s.Run(3.4f);
        Assert.True(Popup.activeSelf);
        // Shown at 1 s, popping out 3 s later and hidden 0.6 s after that makes 4.6 s; the checks
        // fall at 4.5 and 4.7 s.
        s.Run(0.2f);
        Assert.False(Popup.activeSelf);
        Assert.False(XPFill.startPop);
    }

    [Fact]
    public void A_popup_cut_short_by_the_day_s_reload_plays_again_the_next_day_and_later_levels_show_theirs()
    {
        XPFill.AddFill(1f);
        s.Run(2f);
        s.NextDay();
        // The static startPop outlives the reload and is what marks the popup as still owed.
        Assert.True(XPFill.startPop);
        s.Run(1.2f);
        Assert.True(Popup.activeSelf);
        s.Run(4f);
        Assert.False(XPFill.startPop);

        XPFill.AddFill(1f);
        s.Run(1.2f);
        Assert.True(Popup.activeSelf);
    }

    [Fact]
    public void The_level_fill_and_flags_survive_a_relaunch()
    {
        XPFill.fill = 0.5f;
        XPFill.AddFill(0.25f);
        SaveGameData.StoreLevel = 4;
        // Setting StoreLevel alone does not save it, whereas AddFill has already written the 0.75
        // fill.
        SaveGameData.SaveStoreLevel();
        s.Relaunch();
        Assert.Equal((0.75f, 4), (XPFill.fill, SaveGameData.StoreLevel));
        Assert.Equal(0.75f, XPFill.FillImage!.fillAmount);
        Assert.Equal("STORE LEVEL 4", Bar.levelText!.text);
    }

    /// <summary>
    /// Forty times real time turns 30 s into 20 minutes; 1440 s make 16 hours, so 08:00 wraps to
    /// 00:00.
    /// </summary>
    [Theory]
    [InlineData(0.0, "08:00")]
    [InlineData(30.0, "08:20")]
    [InlineData(90.0, "09:00")]
    [InlineData(24 * 60.0, "00:00")]
    [InlineData(36 * 60.0, "08:00")]
    public void The_clock_runs_from_8_at_forty_times_real_time_and_drops_whole_days(double realSeconds, string shown)
    {
        var start = new DateTime(2025, 3, 1, 14, 0, 0);
        var now = start;
        var clock = GameObject.FindObjectOfType<GameClock>()!;
        // The lambda captures the variable now, so assigning it later moves the clock's time at
        // the next step.
        clock.localClock = () => now;
        clock.initialTime = start;
        now = start.AddSeconds(realSeconds);
        s.T.Host.Step();
        Assert.Equal(shown, clock.clockText!.text);
    }
}
