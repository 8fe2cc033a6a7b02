/*
 * Plays fifteen desk sales in a row, shows that they leave the day running, then makes one sale at
 * the main register and times the end of the day. DeskShop supplies the desk and its customers,
 * RegisterDriver the player's part at the register.
 */
using Shopfront.Game.Checkout;
using Shopfront.Game.Economy;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Desks;

/// <summary>A day served by one hired cashier alone ends only with the next payment at the main register.</summary>
public sealed class HiredDayTests : IDisposable
{
    private readonly DeskShop d = new();

    public void Dispose() => d.Dispose();

    [Fact]
    public void Fifteen_sales_at_a_desk_do_not_end_the_day_but_the_next_payment_at_the_register_does_two_seconds_later()
    {
        var desk = d.Desk(DeskShop.FirstSpot);
        for (int i = 0; i < InputBank.DayCustomers; i++)
        {
            var customer = d.Shopper(desk.arriveWaypoint!.position, (4f, 3f));
            d.ToDesk(customer);
            Assert.NotNull(d.S.RunUntil(() => !desk.Occupied, 5f));
            // Clears the arrival point, where the next customer is about to be created.
            EngineObject.Destroy(customer.gameObject);
        }

        Assert.Equal(InputBank.DayCustomers, DailyStats.customerServed);
        // Longer than the two-second wait, so an end of day set off by the desk would already
        // show.
        d.Host.Advance(3f);
        Assert.False(d.F.G.endDayActive);
        Assert.False(d.F.G.nextDay!.activeSelf);

        var register = new RegisterDriver(d.F);
        register.StepIn();
        var paying = TestCustomer.At(d.F, 0, (2f, 2f));
        TestCustomer.Queue(d.F, paying);
        register.Queue.CheckQueue();
        register.Serve(paying);
        // At 1.9 s the day must still run and at 2.1 s it must be over, which brackets the two
        // seconds after the payment.
        d.Host.Advance(1.9f);
        Assert.False(d.F.G.nextDay.activeSelf);
        d.Host.Advance(0.2f);
        Assert.True(d.F.G.endDayActive);
        Assert.True(d.F.G.nextDay.activeSelf);
    }
}
