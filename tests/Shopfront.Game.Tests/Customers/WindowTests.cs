/*
 * Checks what customers do at the shop window: wait, choose goods, or leave with a remark. The
 * constructor places one shelf and keeps a single look spot, and most tests create the customer
 * right on it, so the measured time is waiting and not walking. The shop's Open flag and the
 * shelf's stock and prices then decide the outcome, read from ourDesire, the toasts and the tag.
 */
using Shopfront.Game.Customers;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Customers;

public sealed class WindowTests : IDisposable
{
    private readonly CustomerShop s = new();
    private readonly ShelfDataHolder shelf;
    private readonly Transform spot;

    public WindowTests()
    {
        shelf = s.PlaceShelf(CustomerShop.ShelfSpot);
        spot = s.OnlyLookSpot(0);
    }

    public void Dispose() => s.Dispose();

    [Theory]
    [InlineData(0f, 10.2f)]
    [InlineData(4f, 14.2f)]
    public void A_customer_chooses_ten_seconds_after_it_sees_the_shop_open(float opensAfterWaiting, float choosesAt)
    {
        s.Stock(shelf, "Cola", 1.5f, 4);
        var customer = s.Customer(spot.position);
        // The customer gets one frame before the clock is read, and start is set back by that
        // frame so it counts as well.
        s.Host.Step();
        float start = s.Host.Time - s.Host.DeltaTime;
        s.Shop.Open = opensAfterWaiting == 0f;
        if (!s.Shop.Open)
        {
            // The customer needs about 0.2 s to settle at the window. Open from the start, it
            // chooses at 0.2 + 10 = 10.2 s; opened 4 s later, at 0.2 + 4 + 10 = 14.2 s.
            s.Host.Advance(0.2f + opensAfterWaiting);
            s.Shop.Open = true;
        }

        var took = s.RunUntil(() => customer.ourDesire.Count > 0, 20f);
        Assert.NotNull(took);
        Assert.InRange(s.Host.Time - start, choosesAt - 0.05f, choosesAt + 0.05f);
        Assert.Equal(1, s.Shop.CurrentPeopleInside);
        Assert.False(s.Shop.shopItemGiver!.chooseProgress);
    }

    [Fact]
    public void A_customer_that_saw_the_shop_open_chooses_even_if_it_closes_during_the_wait()
    {
        s.Stock(shelf, "Cola", 1.5f, 2);
        s.Shop.Open = true;
        var customer = s.Customer(spot.position);
        s.Host.Advance(1f);
        s.Shop.Open = false;
        // Brings the total to 10.5 s, just past the choice at about 10.2 s, with the shop closed
        // for most of it.
        s.Host.Advance(9.5f);
        Assert.NotEmpty(customer.ourDesire);
    }

    /// <summary>
    /// The second case has neither stock nor an open shop, which shows that the remark about an
    /// empty shop goes before the one about a closed shop.
    /// </summary>
    [Theory]
    [InlineData(true, false, NPC.ClosedShopRemark)]
    [InlineData(false, false, NPC.EmptyShopRemark)]
    [InlineData(true, true, NPC.PricyRemark)]
    public void A_customer_that_buys_nothing_leaves_with_the_remark_that_fits(bool stocked, bool open, string remark)
    {
        if (stocked)
        {
            // Above the tolerance price, which only matters once the shop is open.
            s.Stock(shelf, "Cola", open ? 2.01f : 1.5f, 3);
        }

        s.Shop.Open = open;
        var customer = s.Customer(spot.position);
        s.Host.Advance(open ? 10.5f : 10.4f);

        Assert.Equal(new[] { remark }, s.F.Toasts());
        Assert.Equal(NPC.LeavingTag, customer.gameObject.tag);
        Assert.Same(s.Leave, customer.destinationSetter!.target);
        Assert.Equal(0, s.Shop.CurrentPeopleInside);
        Assert.Empty(customer.ourDesire);
        // Only the pricy case runs with the shop open, so open doubles as the expected answer: a
        // slot is remembered as too dear there and in no other case.
        Assert.Equal(open, customer.pricySlot is not null);
    }

    [Fact]
    public void Speed_follows_the_agent_and_is_zero_while_waiting_at_the_window()
    {
        // Starts away from the spot so that there is a walk to measure; after 1.5 s the customer
        // must be moving faster than 1.
        var customer = s.Customer(spot.position + new System.Numerics.Vector3(-6f, 0f, -3f));
        var animator = customer.GetComponent<Animator>()!;
        s.Host.Advance(1.5f);
        Assert.Equal(customer.pathAgent!.velocity.Length(), animator.GetFloat(NPC.SpeedParameter), 3);
        Assert.True(animator.GetFloat(NPC.SpeedParameter) > 1f);

        s.RunUntil(() => animator.IsInState(NPC.HipWaitState), 15f);
        s.Host.Advance(0.5f);
        Assert.Equal(0f, animator.GetFloat(NPC.SpeedParameter));
        Assert.True(customer.pathAgent.isStopped);
    }
}
