using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Checkout;

/// <summary>Fifteen sales at the main register end the day, and the day's summary shows what they made.</summary>
public sealed class DayEndTests : IDisposable
{
    private readonly GameFixture s = new() { Customers = false };
    private readonly RegisterDriver r;

    public DayEndTests()
    {
        s.OpenShop(settle: 2.5f);
        r = new RegisterDriver(s);
        SaveGameData.Balance = 1000f;
        DailyStats.startDayMoney = 1000f;
    }

    public void Dispose() => s.Dispose();

    [Fact]
    public void The_fifteenth_sale_ends_the_day_two_seconds_later_and_the_summary_shows_the_day()
    {
        r.StepIn();
        for (int i = 0; i < InputBank.DayCustomers; i++)
        {
            // Every third customer wanted more than the shelves held; each paid 1 above the market price.
            var c = TestCustomer.At(s, 0, (4f, 3f), (2f, 2f));
            c.unsatisfied = i % 3 == 0;
            TestCustomer.Queue(s, c);
            if (r.Queue.currentNPC is null)
            {
                r.Queue.CheckQueue();
            }

            r.Serve(c);
            if (i < InputBank.DayCustomers - 1)
            {
                s.Host.Advance(2.1f);
                Assert.False(s.G.endDayActive);
                Assert.False(s.G.nextDay!.activeSelf);
            }
        }

        s.Host.Advance(1.9f);
        Assert.False(s.G.nextDay!.activeSelf);
        s.Host.Advance(0.2f);
        Assert.True(s.G.endDayActive);
        Assert.True(s.G.nextDay.activeSelf);

        float balance = SaveGameData.Balance;
        Assert.Equal(1000f + (15 * 6f), balance, 2);
        s.G.nextDay.GetComponent<Button>()!.Press();
        s.Host.Step();
        var summary = s.Handle.DaySummary!.gameObject;
        Assert.True(summary.activeSelf);
        string Line(string name) => summary.transform.Find(name)!.GetComponent<Text>()!.text;
        Assert.Equal("Customer Served: 15", Line("CustomerServed"));
        Assert.Equal("Profit: $15.00", Line("Profit"));
        Assert.Equal("Satisfied Customer: 15", Line("SatisfiedCustomer"));
        Assert.Equal("Unsatisfied Customer: 5", Line("UnsatisfiedCustomer"));
        Assert.Equal("RENT: -$" + (0.03f * balance).ToString("F2", ForceEnglish.Culture), Line("Rent"));
        Assert.Equal("BILLS: -$" + (0.01f * balance).ToString("F2", ForceEnglish.Culture), Line("Utillity"));
        Assert.Equal(balance * 0.96f, SaveGameData.Balance, 2);
    }

    [Fact]
    public void The_day_ends_even_when_every_screen_is_hidden_during_the_wait()
    {
        DailyStats.customerServed = InputBank.DayCustomers - 1;
        var c = TestCustomer.At(s, 0, (1f, 1f));
        TestCustomer.Queue(s, c);
        r.StepIn();
        r.Serve(c);

        s.Handle.Hud.Canvas.SetActive(false);
        s.Host.Advance(2.1f);

        Assert.True(s.G.endDayActive);
        Assert.True(s.G.nextDay!.activeSelf);
    }
}
