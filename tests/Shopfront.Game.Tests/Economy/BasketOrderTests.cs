/*
 * Tests the basket on the shop's computer from added line to delivered box. Lines are added
 * through the catalogue cards, and the order control then compares the balance with the total
 * before anything is sent. An accepted order raises uiBlocker and delivers line by line, charging
 * each on arrival, until the basket is empty and the blocker drops; a refused one leaves lines and
 * balance untouched. The basket list is static, so it must also be emptied between days.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Economy;

public sealed class BasketOrderTests : IDisposable
{
    private readonly EconomyShop s = new();

    public BasketOrderTests() => s.OpenComputer();

    public void Dispose() => s.Dispose();

    private List<BoxDataHolder> Boxes() => s.T.Scene!.FindComponents<BoxDataHolder>(false);

    private List<BigBoxDataHolder> BigBoxes() => s.T.Scene!.FindComponents<BigBoxDataHolder>(false);

    /// <summary>A goods line of this many units of the first drinks card, through its buttons.</summary>
    private ItemSpecification AddDrinks(int units, int card = 0)
    {
        var c = s.Cards("DRINKS")[card];
        // Presses continue from whatever quantity the card already has, so a repeated call with
        // the same number adds a line without pressing. Keep units at 12 or less: the card stops
        // there and the loop would not end.
        while (c.amount < units)
        {
            EconomyShop.ButtonOn(c, "Increase").Press();
        }

        EconomyShop.Press(c.BasketOrder);
        return c;
    }

    /// <summary>Presses the order control once a frame has shown it.</summary>
    private void Order()
    {
        // The order and empty controls are shown by a frame update once the basket has lines, so a
        // press straight after adding would come too early.
        s.T.Host.Step();
        s.ComputerButton("orderItem").Press();
    }

    [Fact]
    public void A_line_of_three_units_at_1_2_reads_3_6_as_a_till_prints_it()
    {
        var card = s.Cards("DRINKS")[0];
        // The price is changed before the line is made, because the line takes its amount from the
        // card at that moment: 3 x 1.2.
        card.price = 1.2f;
        var line = AddDrinks(3);
        Assert.Same(card, line);

        Assert.NotEqual(3.6f, s.Lines[0].Price); // the float product itself is 3.6000001
        Assert.Equal("$3.6", s.Lines[0].ItemCalculatedPrice!.text);
        Assert.EndsWith(" x3", s.Lines[0].ItemName!.text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(100f, true)]
    [InlineData(99.99f, false)]
    public void The_balance_must_cover_the_whole_total_and_an_equal_balance_is_enough(float balance, bool ordered)
    {
        SaveGameData.Balance = balance;
        var card = AddDrinks(4);
        // The first line keeps the catalogue price and the second costs 4 x 12.5 = 50, so the sum
        // checked below shows that a later price change leaves existing lines alone.
        card.price = 12.5f;
        card.CreateList();
        Assert.Equal(4f * ShopTemplates.Catalogue.Find(card.ItemID)!.DefaultItemPrice + 50f, s.Basket.totalBalance, 3);
        // Total and lines are overwritten to put the test exactly on the limit. Both have to
        // agree, since the total decides whether the order passes while the line prices are what
        // is charged: 50 + 50 takes 100 to 0.
        s.Basket.totalBalance = 100f;
        s.Lines[0].Price = 50f;
        s.Lines[1].Price = 50f;

        Order();
        // The blocker goes up within the press itself, before any frame runs, and stays down for a
        // refused order.
        Assert.True(s.G.uiBlocker!.activeSelf == ordered);
        s.Run(1f);

        Assert.False(s.G.uiBlocker.activeSelf);
        Assert.Equal(ordered ? 0f : balance, SaveGameData.Balance, 3);
        Assert.Equal(ordered ? 2 : 0, Boxes().Count);
        Assert.Equal(ordered ? 0 : 2, s.Lines.Count);
        Assert.Contains(ordered ? UpdateTotalBalance.OrderedText : UpdateTotalBalance.NoMoneyText, s.Messages);
    }

    [Fact]
    public void Three_lines_arrive_0_4_s_apart_each_charged_as_it_arrives_then_the_basket_empties()
    {
        SaveGameData.Balance = 1000f;
        AddDrinks(12, 0);
        AddDrinks(2, 1);
        AddDrinks(3, 2);
        // Read before ordering, because the lines are gone once delivered.
        var prices = s.Lines.Select(l => l.Price).ToList();
        s.ForgetSounds();
        Order();

        var boxes = new List<int>();
        var balances = new List<float>();
        // Each wait ends on the first frame past it, so a delivery may come up to a frame late.
        for (int step = 1; step <= 3; step++)
        {
            // The waits end near 0.42, 0.84 and 1.26 s, each just past a delivery at 0.4, 0.8 and
            // 1.2 s, so the counts read 1, 2, 3.
            s.Run(0.42f);
            boxes.Add(Boxes().Count);
            balances.Add(SaveGameData.Balance);
            // The relational operator binds first, so this reads as (step < 3) == activeSelf:
            // blocked for two steps, free after the third.
            Assert.True(step < 3 == s.G.uiBlocker!.activeSelf, $"blocker at step {step}: {s.G.uiBlocker.activeSelf}, boxes {Boxes().Count}");
        }

        Assert.Equal(new[] { 1, 2, 3 }, boxes);
        Assert.Equal(1000f - prices[0], balances[0], 3);
        Assert.Equal(1000f - prices.Sum(), balances[2], 3);
        // The stored balance must match the one in memory once all three charges are made.
        Assert.Equal(1000f - prices.Sum(), KeyStore.Load(SaveKeys.Balance, 0f), 3);
        Assert.Contains(12, Boxes().Select(b => b.secretAmount));
        // Clip 5 is filtered out because it can play after the clip under test.
        Assert.Equal(10, s.Clips().Last(c => c != 5));
        Assert.Empty(s.Lines);
        Assert.Equal(0, s.G.BasketScollContent!.childCount);
        Assert.Equal("0", s.G.basketCountText!.text);
    }

    [Fact]
    public void A_furniture_line_says_what_was_ordered_and_sends_one_big_box()
    {
        SaveGameData.Balance = 1000f;
        s.OpenTab("FURNITURE");
        var shelf = s.Card("FURNITURE", "Single Shelf");
        EconomyShop.Press(shelf.SimpleAdding);
        Order();
        s.Run(0.5f);

        Assert.Contains("Single Shelf x1 ORDERED!", s.Messages);
        Assert.Single(BigBoxes());
        Assert.Equal("Shelf-Single", BigBoxes()[0].myType);
        Assert.Equal(850f, SaveGameData.Balance, 3);
    }

    [Fact]
    public void A_furniture_line_with_no_big_box_is_logged_and_neither_sent_nor_charged()
    {
        // Announced beforehand, since the error logged during delivery is part of the expected
        // outcome here.
        s.T.ExpectErrors("no big box for Not In The Catalogue");
        SaveGameData.Balance = 1000f;
        s.OpenTab("FURNITURE");
        var shelf = s.Card("FURNITURE", "Single Shelf");
        EconomyShop.Press(shelf.SimpleAdding);
        EconomyShop.Press(shelf.SimpleAdding);
        // The ID is spoiled after the line was added, so the order is accepted and the lookup
        // fails only at delivery. The valid line still arrives and costs 150, which leaves 850.
        s.Lines[1].ItemID = "Not In The Catalogue";
        Order();
        s.Run(1f);

        Assert.Single(BigBoxes());
        Assert.Equal(850f, SaveGameData.Balance, 3);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("Not In The Catalogue", StringComparison.Ordinal));
        Assert.DoesNotContain(s.Messages, m => m.StartsWith("Not In The Catalogue", StringComparison.Ordinal));
    }

    [Fact]
    public void A_total_that_is_not_a_number_is_not_covered()
    {
        SaveGameData.Balance = 1000f;
        AddDrinks(1);
        // Every ordering comparison with NaN is false, so a check phrased as "total above balance"
        // would let this order through. The order must be refused even with 1000 in the shop.
        s.Lines[0].Price = float.NaN;
        s.Lines[0].SetOrderData();
        Order();
        s.Run(1f);
        Assert.Contains(UpdateTotalBalance.NoMoneyText, s.Messages);
        Assert.Equal(1000f, SaveGameData.Balance);
        Assert.Empty(Boxes());
    }

    [Fact]
    public void Removing_a_line_lowers_the_total_and_count_at_once_and_the_order_sends_only_the_rest()
    {
        SaveGameData.Balance = 1000f;
        AddDrinks(1, 0);
        AddDrinks(2, 1);
        var kept = s.Lines[1];
        EconomyShop.ButtonOn(s.Lines[0], "RemoveButton").Press();

        // No frame runs between the press and these checks, so count and total must be updated by
        // the removal itself.
        Assert.Equal("1", s.G.basketCountText!.text);
        Assert.Equal(kept.Price, s.Basket.totalBalance);
        Order();
        s.Run(1f);
        Assert.Single(Boxes());
        Assert.Equal(kept.ItemID, Boxes()[0].secretItemId);
    }

    [Fact]
    public void The_empty_control_clears_the_basket_and_an_order_of_nothing_goes_through_with_its_sound()
    {
        // An empty basket totals 0 and a balance of 0 covers it, so the order is accepted; at -1
        // further down the same order is refused.
        SaveGameData.Balance = 0f;
        AddDrinks(2);
        s.T.Host.Step();
        s.ComputerButton("emptyBasket").Press();
        Assert.Empty(s.Lines);
        Assert.Equal("<color=#14EE00>$</color>0.00", s.Basket.TotalText!.text);

        s.ForgetSounds();
        Order();
        s.Run(0.1f);
        Assert.Contains(UpdateTotalBalance.OrderedText, s.Messages);
        Assert.Contains(10, s.Clips());
        Assert.False(s.G.uiBlocker!.activeSelf);

        SaveGameData.Balance = -1f;
        Order();
        s.Run(0.1f);
        Assert.Contains(UpdateTotalBalance.NoMoneyText, s.Messages);
    }

    [Fact]
    public void While_an_order_is_delivered_the_screen_keys_do_nothing_and_the_delivery_outlives_a_closed_screen()
    {
        SaveGameData.Balance = 1000f;
        AddDrinks(1, 0);
        AddDrinks(1, 1);
        s.T.Host.Step();
        // This key places the order. The two keys after it would clear the basket and close the
        // screen, so two remaining lines and an open computer show that both were ignored.
        s.Key(Key.P);
        s.Key(Key.Delete);
        s.Key(Key.Escape);
        Assert.Equal(2, s.Lines.Count);
        Assert.True(s.Computer.activeSelf);

        // Hiding the computer must not stop the delivery under way: both boxes still arrive, at
        // about 0.4 and 0.8 s.
        s.Computer.SetActive(false);
        s.Run(1f);
        Assert.Equal(2, Boxes().Count);
    }

    [Fact]
    public void Lines_left_at_the_end_of_a_day_are_gone_the_next_day()
    {
        AddDrinks(2);
        s.NextDay();
        // The list is static and outlives the scene, so a leftover entry would make the next day's
        // first line count as 2.
        Assert.Empty(UpdateTotalBalance.currentBasketItems);
        s.OpenComputer();
        AddDrinks(1);
        Assert.Equal("1", s.G.basketCountText!.text);
    }

    [Fact]
    public void The_basket_button_hides_the_view_and_shows_it_again_with_its_controls_once_it_has_lines()
    {
        var view = s.G.BasketScollContent!.parent!.gameObject;
        var toggle = s.ComputerButton("BasketButton");
        toggle.Press();
        Assert.False(view.activeSelf);
        toggle.Press();
        Assert.True(view.activeSelf);
        // With no lines, showing the view again must not bring back the order control; it appears
        // a frame after the first line is added.
        Assert.False(s.ComputerButton("orderItem").gameObject.activeSelf);
        AddDrinks(1);
        s.Run(0.05f);
        Assert.True(s.ComputerButton("orderItem").gameObject.activeSelf);
        Assert.True(s.ComputerButton("emptyBasket").gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1234.5f, "1234.50")]
    [InlineData(0f, "0.00")]
    [InlineData(-3.25f, "-3.25")]
    public void The_computer_shows_the_balance_with_two_decimals(float balance, string shown)
    {
        SaveGameData.Balance = balance;
        s.Run(0.05f);
        var label = s.Computer.transform.FindDeep("ShopBalance")!.GetComponent<Text>()!;
        Assert.Equal("Shop Balance:        <color=#14EE00>$</color>" + shown, label.text);
    }
}
