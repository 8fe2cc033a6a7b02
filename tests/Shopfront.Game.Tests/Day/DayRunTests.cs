using Shopfront.Game.Checkout;
using Shopfront.Game.Economy;
using Shopfront.Game.Scenes;

namespace Shopfront.Game.Tests.Day;

/// <summary>A whole day played headless by a scripted player: every sum booked is accounted for and no customer is left stuck.</summary>
public sealed class DayRunTests : IDisposable
{
    private readonly DayRunner day = new();

    public void Dispose() => day.Dispose();

    [Fact]
    public void A_day_of_fifteen_customers_served_at_the_register_balances_the_ledger_and_leaves_nobody_stuck()
    {
        day.RunDay();

        Assert.Equal(InputBank.DayCustomers, day.Takings.Count);
        Assert.Empty(day.Stuck);

        // Each sale charged exactly the goods the customer carried, at the prices they carried from the shelf.
        Assert.Equal(day.BasketPrices, day.Takings);
        Assert.All(day.Takings, t => Assert.True(t > 0m));

        // Every credit and every charge: the opening balance, the fifteen sales, the summary's rent and bills.
        float sales = (float)day.Takings.Sum();
        Assert.Equal(day.OpeningBalance + sales, day.ClosingBalance, 2);
        AssertTheSummaryChargedRentAndBillsAndTheNextDayStartedAfresh();
    }

    [Fact]
    public void A_day_served_by_a_hired_cashier_alone_ends_two_seconds_after_the_next_register_payment_and_balances_the_ledger()
    {
        day.RunHiredDay();

        Assert.Empty(day.Stuck);

        // The desk served fifteen and more with the player away from the register, each sale booking the goods
        // at the prices they carried from the shelf; the player served one at the register.
        var desk = day.DeskTakings;
        Assert.InRange(day.ServedByDeskAlone, InputBank.DayCustomers, float.MaxValue);
        Assert.Equal(day.Frames!.DeskBaskets, desk);
        Assert.All(desk, t => Assert.True(t > 0m));
        Assert.Single(day.Takings);
        Assert.Equal(day.BasketPrices, day.Takings);
        Assert.Equal(desk.Count + day.Takings.Count, day.ServedAtClose);

        // The day's end was first offered two seconds after that payment (to the frame), and never before it.
        float wait = day.Frames.EndOfferedAt!.Value - day.PaidAt.Single();
        Assert.InRange(wait, InputBank.DayEndWait, InputBank.DayEndWait + 0.05f);

        // Every credit and every charge: the opening balance, the desk's sales, the register's, the employee's
        // wage (none is due in a day this short), the summary's rent and bills.
        float sales = (float)(desk.Sum() + day.Takings.Sum());
        Assert.Equal(day.OpeningBalance + sales - day.Wages, day.ClosingBalance, 2);
        AssertTheSummaryChargedRentAndBillsAndTheNextDayStartedAfresh();
    }

    /// <summary>
    /// The summary took rent and bills as shares of the closing balance, each line printed to the cent, and the
    /// next day starts afresh in the shop scene: nobody queued, nothing on the receipt.
    /// </summary>
    private void AssertTheSummaryChargedRentAndBillsAndTheNextDayStartedAfresh()
    {
        Assert.Equal(DayFinalizerData.RentRate * day.ClosingBalance, day.Rent, 0.0051f);
        Assert.Equal(DayFinalizerData.BillsRate * day.ClosingBalance, day.Bills, 0.0051f);
        Assert.Equal((DayFinalizerData.RentRate + DayFinalizerData.BillsRate) * day.ClosingBalance, day.Charged, 0.001f);
        Assert.Equal(DayFinalizerData.Bonus, day.Bonus, 2);
        Assert.Equal(day.ClosingBalance - day.Charged + day.Bonus, day.NextDayBalance, 2);

        Assert.Equal(MainShopScene.Name, day.F.Scene!.Name);
        Assert.Equal(0m, BasketTotalPrice.Total);
        Assert.Empty(day.F.Shop.cashierQueue!.NPC_QUEUE);
        Assert.Equal(0f, DailyStats.customerServed);
    }
}
