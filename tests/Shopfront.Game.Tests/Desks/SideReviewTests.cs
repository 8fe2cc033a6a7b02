/*
 * Checks what a customer remembers about an item it finds too dear, and how that memory shapes its
 * review at a side desk. The first test drives the item giver directly and reads the remembered
 * slot and item ID. The second plants the memory by hand, changes the slot before the customer is
 * served, then compares the review message, the counters and the slot's reservation flag.
 * DailyStats is static, so counters are compared with values read just before the sale.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Customers;
using Shopfront.Game.Economy;
using Shopfront.Game.Goods;
using Shopfront.Game.Scenes;
using Shopfront.Game.Tests.Customers;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Desks;

public sealed class SideReviewTests : IDisposable
{
    private readonly DeskShop d = new();

    public void Dispose() => d.Dispose();

    [Fact]
    public void The_chooser_remembers_the_item_it_found_too_pricy()
    {
        var shelf = d.S.PlaceShelf(CustomerShop.ShelfSpot);
        var entry = ShopTemplates.Catalogue.Find(GameFixture.AnItem)!;
        // Five above the tolerance price makes this single stocked unit certain to be refused.
        var pricy = d.S.Stock(shelf, GameFixture.AnItem, entry.TolerancePrice + 5f, 1)[0];
        var customer = d.S.IdleCustomer(new Vector3(0f, 0f, 4f));
        var giver = d.Shop.shopItemGiver!;
        giver.chooseProgress = true;
        giver.currentNPC = customer;
        giver.GivePlayerItem();
        Assert.Same(pricy, customer.pricySlot);
        Assert.Equal(GameFixture.AnItem, customer.pricyItemID);
    }

    [Theory]
    [InlineData("nothing pricy", true, false)]
    [InlineData("slot unchanged", false, false)]
    [InlineData("slot restocked and reserved by another", false, true)]
    [InlineData("slot sold out", false, true)]
    [InlineData("slot gone", false, false)]
    public void The_review_follows_the_item_remembered_at_choice_and_never_frees_another_customer_s_slot(string pricy, bool happy, bool flagKept)
    {
        var desk = d.Desk(DeskShop.FirstSpot);
        var shelf = d.S.PlaceShelf(CustomerShop.ShelfSpot);
        var slot = d.S.Stock(shelf, GameFixture.AnItem, 99f, 1)[0];
        // Set by hand as the reservation, so the end of the test can tell a released slot from one
        // left alone.
        slot.someoneDesire = true;
        var customer = d.Shopper(desk.arriveWaypoint!.position, (3f, 3f));
        customer.unsatisfied = true;
        if (pricy != "nothing pricy")
        {
            customer.pricySlot = slot;
            customer.pricyItemID = GameFixture.AnItem;
        }

        // The replacement must differ from the remembered item, or the slot would still look
        // unchanged; furniture is left out as it is not shelf goods.
        var other = ShopTemplates.Catalogue.itemDataList.First(e => e.ItemNameENG != GameFixture.AnItem && e.ItemType != CatalogueData.Furniture).ItemNameENG;
        switch (pricy)
        {
            case "slot restocked and reserved by another":
                slot.ClassList[0].ItemID = other;
                break;
            case "slot sold out":
                slot.ClassList[0].ItemID = string.Empty;
                break;
            case "slot gone":
                EngineObject.Destroy(shelf.gameObject);
                break;
        }

        int happyBefore = DailyStats.HappyCustomer;
        int angryBefore = DailyStats.AngryCustomer;
        d.ToDesk(customer);
        d.F.Run(1.5f);

        Assert.Equal(happyBefore + (happy ? 1 : 0), DailyStats.HappyCustomer);
        // The customer is unsatisfied in all five cases, so the angry count rises even where a
        // happy review is counted too.
        Assert.Equal(angryBefore + 1, DailyStats.AngryCustomer);
        if (happy)
        {
            Assert.Contains(d.F.Messages, m => NPC.SideReviews.Contains(m));
        }
        else
        {
            Assert.Contains(GameFixture.AnItem + InputBank.PricyReview, d.F.Messages);
        }

        if (slot.Exists())
        {
            // The flag drops only for "slot unchanged", where the slot still holds the remembered
            // item. With nothing remembered, or with a different or empty item ID, the reservation
            // is not this customer's to release.
            Assert.Equal(flagKept || happy, slot.someoneDesire);
        }
    }
}
