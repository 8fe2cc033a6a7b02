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
        Assert.Equal(day.Rent + day.Bills, day.Charged, 2);
        Assert.Equal(0.04f * day.ClosingBalance, day.Charged, 1);
        Assert.Equal(day.ClosingBalance - day.Charged, day.NextDayBalance, 2);

        // The next day starts afresh in the shop scene: nobody queued, nothing on the receipt.
        Assert.Equal(MainShopScene.Name, day.F.Scene!.Name);
        Assert.Equal(0m, BasketTotalPrice.Total);
        Assert.Empty(day.F.Shop.cashierQueue!.NPC_QUEUE);
        Assert.Equal(0f, DailyStats.customerServed);
    }
}
