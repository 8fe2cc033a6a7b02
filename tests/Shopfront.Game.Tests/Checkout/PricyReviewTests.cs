using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Checkout;

/// <summary>The review of a customer put off by a price names the item it refused, whatever became of the shelf slot since.</summary>
public sealed class PricyReviewTests : IDisposable
{
    private readonly GameFixture s = new() { Customers = false };
    private readonly RegisterDriver r;

    public PricyReviewTests()
    {
        s.OpenShop(settle: 0.5f);
        r = new RegisterDriver(s);
    }

    public void Dispose() => s.Dispose();

    public enum SlotFate
    {
        Unchanged,
        Erased,
        Refilled,
        Removed,
    }

    [Theory]
    [InlineData(SlotFate.Unchanged, false)]
    [InlineData(SlotFate.Erased, true)]
    [InlineData(SlotFate.Refilled, true)]
    [InlineData(SlotFate.Removed, true)]
    public void The_review_names_the_refused_item_and_clears_only_a_slot_that_still_holds_it(SlotFate fate, bool stillReserved)
    {
        var slot = new GameObject("PricySlot").AddComponent<SlotData>();
        slot.ClassList.Add(new ItemClass { ItemID = "Lemonade" });
        var customer = TestCustomer.At(s, 0, (1f, 1f));
        customer.pricySlot = slot;
        customer.pricyItemID = "Lemonade";

        // Meanwhile another customer reserved whatever the slot holds now.
        slot.someoneDesire = true;
        switch (fate)
        {
            case SlotFate.Erased:
                slot.ClassList[0].ItemID = string.Empty;
                break;
            case SlotFate.Refilled:
                slot.ClassList[0].ItemID = "Cola";
                break;
            case SlotFate.Removed:
                EngineObject.Destroy(slot.gameObject);
                s.Host.Step();
                break;
        }

        TestCustomer.Queue(s, customer);
        r.StepIn();
        r.Serve(customer);

        Assert.Null(r.Queue.currentNPC);
        Assert.Contains("Lemonade was too pricy for me. But everything else is okay.", s.Toasts());
        Assert.Equal(0, DailyStats.HappyCustomer);
        Assert.Equal(1, DailyStats.customerServed);
        if (fate != SlotFate.Removed)
        {
            Assert.Equal(stillReserved, slot.someoneDesire);
        }
    }
}
