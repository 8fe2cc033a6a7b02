/*
 * Exercises the end of a shop day through the running game: the charges and figures on the day
 * summary, the delayed bonus, the restart into the next day and the daily counters. EndDay opens
 * the summary by key, and the tests then advance game time and compare the labels, the balance and
 * the saved value. Balance, ProfitValue and the DailyStats figures are static, so a test sets them
 * before EndDay, which charges and prints from them.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Economy;

public sealed class DaySummaryTests : IDisposable
{
    private readonly EconomyShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Looked up afresh on each use, so it follows the active scene after a reload; Single fails
    /// the test unless exactly one summary exists.
    /// </summary>
    private DayFinalizerData Summary => s.T.Scene!.FindComponents<DayFinalizerData>(true).Single();

    private Button Restart => Summary.restartButton!;

    /// <summary>Ends the day as the register's day-end check does, and opens the summary with its control.</summary>
    private void EndDay()
    {
        // The naming panel takes the keyboard while shown, so it must go before Digit0 can reach
        // the day-end control.
        s.T.CloseNamePanel();
        s.G.endDayActive = true;
        s.G.nextDay!.SetActive(true);
        s.Key(Key.Digit0);
    }

    /// <summary>
    /// Rent is 3% and bills 1% of a positive balance: 1000 loses 30 and 10, leaving 960. Zero or a
    /// debt is charged nothing.
    /// </summary>
    [Theory]
    [InlineData(1000f, "RENT: -$30.00", "BILLS: -$10.00", 960f)]
    [InlineData(0f, "RENT: $0.00", "BILLS: $0.00", 0f)]
    [InlineData(-200f, "RENT: $0.00", "BILLS: $0.00", -200f)]
    public void The_summary_charges_rent_and_bills_from_a_positive_balance_and_pays_the_bonus_a_second_later(float balance, string rent, string bills, float charged)
    {
        SaveGameData.Balance = balance;
        EndDay();
        Assert.False(s.G.nextDay!.activeSelf);
        Assert.Equal((rent, bills), (Summary.Rent!.text, Summary.Utillity!.text));
        Assert.Equal(charged, SaveGameData.Balance, 3);
        Assert.Contains(DayFinalizerData.XPText, s.Messages);
        Assert.Equal(0.1f, XPFill.fill, 5);

        // The 350 bonus arrives about a second after the charges, so the balance is checked on
        // both sides of that wait.
        s.Run(1.05f);
        Assert.Equal(charged + 350f, SaveGameData.Balance, 3);
        Assert.Equal(charged + 350f, KeyStore.Load(SaveKeys.Balance, 0f), 3);
        Assert.Contains(DayFinalizerData.BonusText, s.Messages);
    }

    [Fact]
    public void The_lines_print_the_day_s_figures()
    {
        DailyStats.customerServed = 15f;
        DailyStats.HappyCustomer = 12;
        DailyStats.AngryCustomer = 3;
        DayFinalizerData.ProfitValue = 12.5f;
        EndDay();
        Assert.Equal(
            new[] { "Customer Served: 15", "Profit: $12.50", "Satisfied Customer: 12", "Unsatisfied Customer: 3" },
            new[] { Summary.CustomerServed!.text, Summary.Profit!.text, Summary.SatisfiedCustomer!.text, Summary.UnsatisfiedCustomer!.text });

        // A loss prints as "$0" without decimals, unlike a profit's "$12.50"; the label is already
        // written when StartRoutine returns.
        DayFinalizerData.ProfitValue = -4f;
        Summary.StartRoutine(Summary.Calcu());
        Assert.Equal("Profit: $0", Summary.Profit.text);
    }

    [Fact]
    public void The_restart_waits_for_the_bonus_then_starts_a_new_day_with_every_counter_at_zero()
    {
        SaveGameData.Balance = 100f;
        DailyStats.customerServed = 15f;
        DayFinalizerData.ProfitValue = 8f;
        EndDay();
        // Both the key and the button are tried while the bonus is pending, and neither may leave
        // the shop.
        s.Key(Key.Digit0);
        Restart.Press();
        Assert.False(Restart.interactable);
        Assert.Equal(MainShopScene.Name, s.T.Scene!.Name);

        s.Run(1.05f);
        Assert.True(Restart.interactable);
        // Read after the bonus, because the next day must start from this sum: 100 - 3 - 1 + 350 =
        // 446.
        float paid = SaveGameData.Balance;
        s.Key(Key.Digit0);

        // The day's interstitial advertisement shows first; the next day starts once it is closed.
        Assert.True(s.T.Host.Ads.IsShowing);
        Assert.Equal(MainShopScene.Name, s.T.Scene!.Name);
        s.Run(s.T.Host.Ads.Settings.Countdown);
        s.Key(AdService.CloseKey);
        Assert.Equal(BlankScene.Name, s.T.Scene!.Name);
        // The first wait passes the blank scene; the second gives the new day time to record its
        // start money.
        s.T.Host.Advance(3.05f);
        s.T.Host.Advance(2.5f);

        Assert.Equal(MainShopScene.Name, s.T.Scene!.Name);
        Assert.False(GlobalVariables.GlobalVariablesG!.endDayActive);
        Assert.Equal(0f, DayFinalizerData.ProfitValue);
        Assert.Equal(0f, DailyStats.customerServed);
        Assert.Equal(paid, DailyStats.startDayMoney);
        Assert.Equal(96f + 350f, paid, 3);
    }

    [Fact]
    public void The_day_s_counters_start_from_zero_and_the_start_money_is_taken_two_seconds_in()
    {
        DailyStats.customerServed = 4f;
        DailyStats.HappyCustomer = 2;
        s.NextDay();
        Assert.Equal((0f, 0), (DailyStats.customerServed, DailyStats.HappyCustomer));
        SaveGameData.Balance = 42f;
        s.Run(1.6f);
        Assert.Equal(42f, DailyStats.startDayMoney);

        // Calculate replaces endDayMoney with the difference from the start money: 50 - 42 = 8,
        // the same figure as Profit.
        DailyStats.endDayMoney = 50f;
        GameObject.FindObjectOfType<DailyStats>()!.Calculate();
        Assert.Equal((8f, 8f), (DailyStats.endDayMoney, DailyStats.Profit));
    }
}
