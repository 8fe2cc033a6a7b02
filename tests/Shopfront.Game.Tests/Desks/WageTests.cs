/*
 * Follows the wage that a placed side desk takes from the shop balance over long stretches of
 * simulated time. Each test hires desks, sets the balance, and waits to just before or after a
 * multiple of 605 s. The balance and the message log together show whether a charge was made.
 * Customers are switched off, so no sale can move the balance.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;

namespace Shopfront.Game.Tests.Desks;

public sealed class WageTests : IDisposable
{
    /// <summary>
    /// Looked up by name, so the tests keep working if the order of the fixture types changes.
    /// </summary>
    private static readonly int Kind = Array.IndexOf(SaveGameData.FixtureTypes, "SideCashier");
    private readonly GameFixture f = new() { Customers = false };

    public WageTests() => f.OpenShop();

    public void Dispose() => f.Dispose();

    private SideCashier Hire(Vector3 at)
    {
        var desk = f.Place(Kind, at).GetComponent<SideCashier>()!;
        // Runs a frame so the new desk has started before the test sets a balance or counts time.
        f.Host.Step();
        return desk;
    }

    /// <summary>Coarse frames: the wage only counts whole seconds, and a day of fine frames would be slow.</summary>
    private void Wait(float seconds) => f.Run(seconds, 0.25f);

    private int Charges() => f.Messages.Count(m => m == SideCashierDeducter.WageMessage);

    [Fact]
    public void A_desk_greets_once_after_5_s_and_charges_50_at_605_s_and_every_605_s_after_while_the_balance_is_above_zero()
    {
        Hire(new Vector3(0f, 0f, 6.5f));
        SaveGameData.Balance = 120f;
        Wait(4.5f);
        Assert.DoesNotContain(f.Messages, m => SideCashierDeducter.Greetings.Contains(m));
        Wait(1f);
        Assert.Single(f.Messages, m => SideCashierDeducter.Greetings.Contains(m));

        // 4.5 + 1 + 599 puts the clock at 604.5 s, still before the first charge; the next second
        // crosses 605 s.
        Wait(599f);
        Assert.Equal(120f, SaveGameData.Balance);
        Wait(1f);
        Assert.Equal(70f, SaveGameData.Balance);
        Assert.Equal(1, Charges());

        Wait(605f);
        Assert.Equal(20f, SaveGameData.Balance);
        // The charge at 1815 s finds 20, which is above zero, so the full 50 is taken and the
        // balance ends at -30. The wage needs a positive balance, not one that covers it.
        Wait(605f);
        Assert.Equal(-30f, SaveGameData.Balance);
        Assert.Equal(3, Charges());
        Assert.Single(f.Messages, m => SideCashierDeducter.Greetings.Contains(m));

        // The charge at -30 finds nothing to take and ends the wage, even once money comes in again.
        Wait(605f);
        SaveGameData.Balance = 500f;
        Wait(1300f);
        Assert.Equal(500f, SaveGameData.Balance);
        Assert.Equal(3, Charges());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-10f)]
    public void A_balance_at_or_below_zero_at_605_s_is_not_charged_then_or_ever_in_that_scene(float balance)
    {
        Hire(new Vector3(0f, 0f, 6.5f));
        SaveGameData.Balance = balance;
        Wait(606f);
        SaveGameData.Balance = 100f;
        // Spans two more wage periods with money in the shop, so a wage that had merely skipped
        // one turn would show up here.
        Wait(1300f);
        Assert.Equal(100f, SaveGameData.Balance);
        Assert.Equal(0, Charges());
    }

    [Fact]
    public void Each_desk_is_paid_on_its_own_and_a_removed_desk_is_paid_no_more()
    {
        var first = Hire(new Vector3(0f, 0f, 6.5f));
        Hire(new Vector3(3.5f, 0f, 6.5f));
        SaveGameData.Balance = 1000f;
        Wait(606f);
        // Both desks have passed 605 s, and 2 x 50 leaves 900.
        Assert.Equal(900f, SaveGameData.Balance);

        first.DestroyShelf();
        // Reaches 1211 s, past the second charge at 1210 s, which now comes from the remaining
        // desk alone.
        Wait(605f);
        Assert.Equal(850f, SaveGameData.Balance);
    }
}
