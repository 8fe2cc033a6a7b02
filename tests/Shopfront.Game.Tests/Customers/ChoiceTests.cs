/*
 * Tests how the shop's item giver draws the number of goods a customer wants and reserves slots
 * from the buyable list. Most tests put a customer in the giver's hands through Choose and read
 * the result at once. A choice takes slots off the list, so the tests that repeat it call Undo
 * between rounds. The last test lets a customer come to its choice alone, after a shelf fill has
 * been broken off.
 */
using System.Numerics;
using Shopfront.Game.Customers;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Customers;

public sealed class ChoiceTests
{
    private static readonly Vector3 Aisle = new(0f, 0f, 4f);

    /// <summary>
    /// GivePlayerItem takes no arguments and works on currentNPC, so the lock and the customer have
    /// to be set before the call. The choice is complete when it returns; callers check the outcome
    /// without stepping the host.
    /// </summary>
    private static void Choose(CustomerShop s, NPC customer)
    {
        var giver = s.Shop.shopItemGiver!;
        giver.chooseProgress = true;
        giver.currentNPC = customer;
        giver.GivePlayerItem();
    }

    /// <summary>Puts everything a choice reserved back on sale, so the same customer can choose again.</summary>
    private static void Undo(CustomerShop s, NPC customer)
    {
        // Stopped first, so that no routine of the customer goes on working with reservations that
        // are being taken back.
        customer.StopAllRoutines();
        foreach (var slot in customer.ourDesire)
        {
            // The flag and the list go together: a slot on sale is unreserved and listed. Slots
            // passed over as too pricy were never taken off the list, so adding only the reserved
            // ones creates no duplicates.
            slot.someoneDesire = false;
            s.Shop.CurrentShopItems.Add(slot);
        }

        customer.ourDesire.Clear();
        customer.shopitemsToRemove.Clear();
        customer.HowMuchWeGot = 0;
        customer.unsatisfied = false;
        // Set to zero, not lowered by one, so this also wipes out the count of any other customer.
        // The test with two customers undoes both in a row, which keeps that harmless.
        s.Shop.CurrentPeopleInside = 0;
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 11)]
    public void The_wanted_number_is_drawn_up_to_six_or_up_to_eleven_with_the_expansion(bool expanded, int most)
    {
        using var s = new CustomerShop(expanded);
        var shelf = s.PlaceShelf(CustomerShop.ShelfSpot, kind: 1);
        // Asks for 24 slots, well above the largest number of 11, so that the stock never lowers
        // what was drawn.
        s.Stock(shelf, "Cola", 1.5f, 24);
        var customer = s.IdleCustomer(Aisle);
        var drawn = new HashSet<int>();
        for (int i = 0; i < 150; i++)
        {
            Choose(s, customer);
            drawn.Add(customer.HowMuchWeNeed);
            Assert.Equal(customer.HowMuchWeNeed, customer.ourDesire.Count);
            Undo(s, customer);
        }

        // The set is sorted before comparing, so the test needs each number from 1 to the limit to
        // turn up within 150 draws, and nothing outside that range.
        Assert.Equal(Enumerable.Range(1, most), drawn.Order());
    }

    [Fact]
    public void A_short_buyable_list_lowers_the_wanted_number_and_leaves_the_customer_unsatisfied()
    {
        using var s = new CustomerShop();
        var shelf = s.PlaceShelf(CustomerShop.ShelfSpot);
        s.Stock(shelf, "Cola", 1.5f, 3);
        var customer = s.IdleCustomer(Aisle);
        bool sawShort = false;
        for (int i = 0; i < 60; i++)
        {
            Choose(s, customer);
            Assert.InRange(customer.HowMuchWeNeed, 1, 3);
            Assert.True(customer.ourDesire.Count <= 3);
            // A draw of 1 to 3 can be met in full. Only a higher one, say 5, is lowered to the 3
            // slots there are and marks the customer unsatisfied.
            if (customer.unsatisfied)
            {
                sawShort = true;
                Assert.Equal(3, customer.HowMuchWeNeed);
            }

            Undo(s, customer);
        }

        // Without this the loop could pass even if no draw had ever exceeded the stock.
        Assert.True(sawShort);
    }

    [Fact]
    public void A_price_equal_to_the_tolerance_is_accepted_and_one_cent_above_is_passed_over_as_too_pricy()
    {
        using var s = new CustomerShop();
        var shelf = s.PlaceShelf(CustomerShop.ShelfSpot);
        float tolerance = ShopTemplates.Catalogue.Find("Cola")!.TolerancePrice;
        var fair = s.Stock(shelf, "Cola", tolerance, 1).Single();
        // Stock skips occupied slots, so this is a different slot from the fair one, though both
        // hold the same item.
        var dear = s.Stock(shelf, "Cola", tolerance + 0.01f, 1).Single();
        var customer = s.IdleCustomer(Aisle);

        Choose(s, customer);

        Assert.Equal(new[] { fair }, customer.ourDesire);
        Assert.True(fair.someoneDesire);
        Assert.False(dear.someoneDesire);
        Assert.Same(dear, customer.pricySlot);
        Assert.Equal("Cola", customer.pricyItemID);
        Assert.Equal(new[] { dear }, s.Shop.CurrentShopItems);
        Assert.Equal(1, s.Shop.CurrentPeopleInside);
    }

    [Fact]
    public void Two_customers_choosing_one_after_the_other_never_reserve_the_same_slot()
    {
        using var s = new CustomerShop();
        var shelf = s.PlaceShelf(CustomerShop.ShelfSpot);
        // Each customer wants up to six, so after a first draw of six the second finds only two
        // slots left. That is where a double reservation would show.
        s.Stock(shelf, "Cola", 1.5f, 8);
        var first = s.IdleCustomer(Aisle);
        var second = s.IdleCustomer(Aisle + new Vector3(1f, 0f, 0f));
        for (int round = 0; round < 20; round++)
        {
            Choose(s, first);
            Choose(s, second);
            Assert.Empty(first.ourDesire.Intersect(second.ourDesire));
            Assert.All(first.ourDesire.Concat(second.ourDesire), slot => Assert.DoesNotContain(slot, s.Shop.CurrentShopItems));
            Undo(s, first);
            Undo(s, second);
        }
    }

    [Fact]
    public void The_chooser_lock_is_released_when_the_customer_it_was_to_serve_is_gone()
    {
        using var s = new CustomerShop();
        var customer = s.IdleCustomer(Aisle);
        EngineObject.Destroy(customer.gameObject);
        // The step lets the destruction take effect before the giver is handed the customer.
        s.Host.Step();

        Choose(s, customer);

        Assert.False(s.Shop.shopItemGiver!.chooseProgress);
        Assert.Null(s.Shop.shopItemGiver.currentNPC);
    }

    [Fact]
    public void A_fill_cut_short_leaves_no_busy_flag_and_a_waiting_customer_goes_on_to_choose()
    {
        using var s = new CustomerShop();
        var shelf = s.PlaceShelf(CustomerShop.ShelfSpot);
        s.Stock(shelf, "Cola", 1.5f, 2);
        var box = s.F.Deliver("Cola", 6);
        s.F.G.GlobalBoxData = box;
        s.F.G.holdingBox = true;
        shelf.shelfBars[2].StartFillShelfCoroutine();
        s.Host.Advance(0.3f);
        // Destroyed 0.3 s into the fill, so the bar goes while its coroutine is still under way
        // and cannot finish normally.
        EngineObject.Destroy(shelf.shelfBars[2].gameObject);
        s.Host.Advance(0.5f);

        Assert.False(s.F.G.refillProgress);
        Assert.False(s.F.G.moveProgress);
        s.Shop.Open = true;
        // With one look spot left and the customer put down right on it, the 10.5 s go to waiting
        // and choosing, not to walking.
        var customer = s.Customer(s.OnlyLookSpot(0).position);
        s.Host.Advance(10.5f);
        Assert.NotEmpty(customer.ourDesire);
    }
}
