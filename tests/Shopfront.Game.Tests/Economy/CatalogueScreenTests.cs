/*
 * Tests the catalogue side of the shop's computer: tabs, cards, level locks, quantities, and the
 * step that turns a card into a basket line. Cards are built when the computer first opens, so a
 * test that needs its own goods calls UseCatalogue before OpenComputer. A test then presses card
 * buttons or keys, or calls CreateList directly, and reads the result from the cards, the basket
 * lines, the sounds and the messages. Displayed values such as captions and totals are refreshed
 * by frames, which is why short runs come before many of the checks.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Goods;
using Shopfront.Game.Scenes;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Economy;

public sealed class CatalogueScreenTests : IDisposable
{
    private readonly EconomyShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Tolerance is fixed at twice the price and the description is built from the name, so a test
    /// can predict both from its arguments.
    /// </summary>
    private static ItemClassData Entry(string name, string type, float price, int tier) =>
        new() { ItemNameENG = name, ItemType = type, DefaultItemPrice = price, TolerancePrice = price * 2, Tier = tier, ItemDescription = name + " text" };

    /// <summary>Puts a small catalogue in place of the shop's before the computer first builds its cards.</summary>
    private void UseCatalogue(params ItemClassData[] entries)
    {
        var data = new DataCreator();
        data.itemDataList.AddRange(entries);
        s.G.itemData = data;
    }

    [Fact]
    public void Every_goods_item_has_a_category_tab_and_every_tab_a_category()
    {
        var categories = CatalogueTabs.Tabs.Select(t => t.Category).ToList();
        Assert.All(ShopTemplates.Catalogue.itemDataList, e => Assert.Contains(e.ItemType, categories));
        // The reverse check: a tab whose category matches no entry would open empty.
        Assert.All(categories, c => Assert.Contains(ShopTemplates.Catalogue.itemDataList, e => e.ItemType == c));
        Assert.Contains(CatalogueData.Furniture, categories);
        // The button row has one tab more than the catalogue has categories.
        Assert.Equal(CatalogueTabs.Tabs.Count + 1, HudButtons.Tabs.Count);
        var keys = HudButtons.Tabs.Select(t => t.Key).ToList();
        // Two tabs sharing a key could not both be reached from the keyboard.
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Fact]
    public void Cards_come_sorted_by_tier_keeping_the_catalogue_order_within_a_tier_and_show_their_entry()
    {
        // OneA and OneB share tier 1 but stand apart in the list, so the expected order shows that
        // the sort is stable. The Snacks entry must not turn up under DRINKS.
        UseCatalogue(Entry("Three", "Beverages", 1f, 3), Entry("OneA", "Beverages", 2.5f, 1), Entry("Other", "Snacks", 1f, 1), Entry("Two", "Beverages", 1f, 2), Entry("OneB", "Beverages", 1f, 1));
        s.OpenComputer();

        var cards = s.Cards("DRINKS");
        Assert.Equal(new[] { "OneA", "OneB", "Two", "Three" }, cards.Select(c => c.ItemID));
        var first = cards[0];
        Assert.Equal(("OneA", "OneA text", "Beverages", "$2.5"), (first.ItemName!.text, first.ItemDescription!.text, first.ItemType!.text, first.ItemPrice!.text));
        Assert.Equal(2.5f, first.price);
    }

    [Theory]
    [InlineData(1, false, null)]
    [InlineData(2, true, "Level 2")]
    [InlineData(3, true, "Level 3")]
    public void A_card_is_locked_below_its_tier_with_its_add_controls_out_of_reach(int tier, bool locked, string? label)
    {
        SaveGameData.StoreLevel = 0;
        UseCatalogue(Entry("Goods", "Beverages", 1f, tier), Entry("Desk", CatalogueData.Furniture, 100f, tier));
        // The level has to be in place before the computer opens, because a card settles its lock
        // when it is shown. At level 1, tier 1 is open while tiers 2 and 3 are locked.
        SaveGameData.StoreLevel = 1;
        s.OpenComputer();
        // Visiting both tabs makes sure that the goods card and the furniture card have each been
        // shown before their locks are read.
        s.OpenTab("FURNITURE");
        s.OpenTab("DRINKS");

        var goods = s.Card("DRINKS", "Goods");
        var desk = s.Card("FURNITURE", "Desk");
        Assert.Equal(locked, goods.LevelLock!.activeSelf);
        Assert.Equal(!locked, goods.Adding!.activeSelf);
        Assert.Equal(!locked, desk.SimpleAdding!.activeSelf);
        // Hidden in all three cases: a locked card offers no controls, and an open one has a
        // quantity of 0.
        Assert.False(goods.BasketOrder!.activeSelf);
        Assert.Same(locked ? EconomyFaces.PlainCard : EconomyFaces.GoodsCard, goods.myImage!.sprite);
        if (label is not null)
        {
            Assert.Equal(label, goods.LevelLockTier!.text);
        }

        if (locked)
        {
            // The lock lies over the controls only: the item's own picture and texts stay clear of it.
            var band = UiRect.Of(goods.LevelLock).screenRect;
            Assert.True(band.width > 0f);
            foreach (var text in new Component[] { goods.ItemImage!, goods.ItemName!, goods.ItemType!, goods.ItemDescription!, goods.ItemPrice! })
            {
                var r = UiRect.Of(text.gameObject).screenRect;
                // Each text and the picture must end at or before the y where the lock begins.
                Assert.True(r.yMax <= band.y, $"{text.gameObject.name} reaches under the lock");
            }

            // Every control a card can show lies under it, should one be shown on a locked card.
            var controls = new[] { goods.SimpleAdding!, goods.Adding!, goods.BasketOrder! };
            // Forces hidden controls on so that they can be measured; the frame that follows lets
            // the layout place them.
            Array.ForEach(controls, c => c.SetActive(true));
            s.T.Host.Step();
            // Adding is a container, so its children are measured in its place; they are what the
            // player would press.
            foreach (var control in controls.Except([goods.Adding!]).Concat(goods.Adding!.transform.Children.Select(c => c.gameObject)))
            {
                var r = UiRect.Of(control).screenRect;
                Assert.True(r.y >= band.y && r.yMax <= band.yMax, $"{control.name} sticks out of the lock");
            }
        }
    }

    [Fact]
    public void A_locked_card_unlocks_when_shown_again_after_the_level_rose_and_logs_it()
    {
        SaveGameData.StoreLevel = 1;
        UseCatalogue(Entry("Later", "Beverages", 1f, 2));
        s.OpenComputer();
        var card = s.Card("DRINKS", "Later");
        Assert.True(card.LevelLock!.activeSelf);

        SaveGameData.StoreLevel = 2;
        s.Run(0.1f);
        // Raising the level does nothing to a card already on screen. The lock is reviewed when
        // the card is enabled, which switching the computer off and on brings about.
        Assert.True(card.LevelLock.activeSelf);
        s.Computer.SetActive(false);
        s.Computer.SetActive(true);
        Assert.False(card.LevelLock.activeSelf);
        Assert.True(card.Adding!.activeSelf);
        Assert.Contains(Log.Entries, e => e.Text == "BIGGER THEN");
    }

    [Fact]
    public void The_quantity_runs_from_0_to_12_with_a_click_each_press_and_the_add_button_follows_it()
    {
        s.OpenComputer();
        var card = s.Cards("DRINKS")[0];
        s.ForgetSounds();
        var up = EconomyShop.ButtonOn(card, "Increase");
        var down = EconomyShop.ButtonOn(card, "Decrease");

        // A press at the lower limit leaves the quantity at 0 but still clicks, which counts in
        // the total of sounds below.
        down.Press();
        Assert.Equal(0f, card.amount);
        up.Press();
        Assert.True(card.BasketOrder!.activeSelf);
        // With the press above this makes 13 upward presses, one more than the limit, so the last
        // must leave the quantity at 12.
        for (int i = 0; i < 12; i++)
        {
            up.Press();
        }

        s.Run(0.05f);
        Assert.Equal(12f, card.amount);
        Assert.Equal("12", card.amountField!.text);
        // One press down and 13 up give 14 clicks, including the two that changed nothing.
        Assert.Equal(Enumerable.Repeat(7, 14), s.Clips());

        for (int i = 0; i < 12; i++)
        {
            down.Press();
        }

        Assert.Equal(0f, card.amount);
        // Back at 0 there is nothing to add, so the add button hides again.
        Assert.False(card.BasketOrder.activeSelf);
    }

    [Fact]
    public void Adding_makes_a_line_of_unit_price_times_quantity_and_keeps_the_card_quantity()
    {
        UseCatalogue(Entry("Half", "Beverages", 2.5f, 1), Entry("Desk", CatalogueData.Furniture, 150f, 1));
        s.OpenComputer();
        var card = s.Card("DRINKS", "Half");
        s.ForgetSounds();
        for (int i = 0; i < 3; i++)
        {
            EconomyShop.ButtonOn(card, "Increase").Press();
        }

        EconomyShop.Press(card.BasketOrder);
        s.OpenTab("FURNITURE");
        EconomyShop.Press(s.Card("FURNITURE", "Desk").SimpleAdding);
        s.Run(0.05f);

        // Adding leaves the card at 3, so pressing add again would make another line of three.
        Assert.Equal(3f, card.amount);
        var (goods, desk) = (s.Lines[0], s.Lines[1]);
        // 3 x 2.5 gives 7.5; furniture has no quantity control and goes in as one unit. Together
        // with the desk's 150 the total reads 157.50.
        Assert.Equal((7.5f, 3f, "Half x3", "$7.5", "Beverages"), (goods.Price, goods.Quanity, goods.ItemName!.text, goods.ItemCalculatedPrice!.text, goods.MyItemType));
        Assert.Equal((150f, 1f, "Desk x1", CatalogueData.Furniture), (desk.Price, desk.Quanity, desk.ItemName!.text, desk.MyItemType));
        Assert.Equal("<color=#14EE00>$</color>157.50", s.Basket.TotalText!.text);
        Assert.Equal("2", s.G.basketCountText!.text);
        Assert.Contains(9, s.Clips());
        Assert.Equal(ItemSpecification.GlowState, s.G.basketButton!.CurrentStateName());
    }

    [Fact]
    public void A_sixth_line_is_refused_with_a_message_also_from_a_card_at_quantity_zero()
    {
        s.OpenComputer();
        var card = s.Cards("DRINKS")[0];
        EconomyShop.ButtonOn(card, "Increase").Press();
        for (int i = 0; i < 5; i++)
        {
            // Each call makes a separate line, even for the same item, so five calls fill the
            // basket to its limit.
            card.CreateList();
        }

        s.Run(0.05f);
        card.CreateList();
        // This card is at quantity 0, yet the message must still appear: the full basket is
        // checked before the quantity. With room in the basket, a card at 0 stays silent instead.
        s.Cards("DRINKS")[1].CreateList();
        s.Run(0.05f);

        Assert.Equal(5, s.Lines.Count);
        Assert.Equal(5, s.G.BasketScollContent!.childCount);
        Assert.Equal(2, s.Messages.Count(m => m == ItemSpecification.FullBasketText));
    }

    [Fact]
    public void A_goods_card_at_quantity_zero_adds_nothing_and_says_nothing()
    {
        s.OpenComputer();
        s.ForgetSounds();
        s.Cards("DRINKS")[0].CreateList();
        s.Run(0.05f);
        Assert.Empty(s.Lines);
        Assert.DoesNotContain(9, s.Clips());
        Assert.DoesNotContain(ItemSpecification.FullBasketText, s.Messages);
    }

    [Fact]
    public void Opening_a_tab_closes_the_others_and_swaps_the_faces_of_the_tab_buttons()
    {
        s.OpenComputer();
        // DRINKS is the tab that is open when the computer starts, so the key below really
        // switches tabs.
        Assert.True(s.Tab("DRINKS").ScrollView!.activeSelf);
        s.ForgetSounds();
        s.Key(Key.Digit5);

        var open = s.Tab("SNACKS");
        Assert.Same(open, ShopScrollData.currentShopID);
        // Checking the whole group catches a tab left open or a button that kept the wrong face.
        Assert.All(s.TabGroup.ShopID, t =>
        {
            Assert.Equal(t == open, t.ScrollView!.activeSelf);
            Assert.Same(t == open ? EconomyFaces.OpenTab : EconomyFaces.ClosedTab, t.SideBar!.sprite);
        });
        // One click for the whole switch, with none from the tabs that close.
        Assert.Equal(new[] { 7 }, s.Clips());
    }

    [Fact]
    public void A_card_buttons_answer_the_keys_of_the_card_position_shown_on_their_captions()
    {
        s.OpenComputer();
        var second = s.Cards("DRINKS")[1];
        // Y and H raise and lower the second card: two up and one down leave 1, enough for N to
        // add it.
        s.Key(Key.Y);
        s.Key(Key.Y);
        s.Key(Key.H);
        Assert.Equal(1f, second.amount);
        Assert.Equal("+  [Y]", EconomyShop.ButtonOn(second, "Increase").GetComponentInChildren<Text>()!.text);
        Assert.Equal("ADD  [N]", EconomyShop.ButtonOn(second, "BasketOrder").GetComponentInChildren<Text>()!.text);

        s.Key(Key.N);
        Assert.Single(s.Lines);
        Assert.Equal("X  [F2]", EconomyShop.ButtonOn(s.Lines[0], "RemoveButton").GetComponentInChildren<Text>()!.text);
        s.Key(Key.F2);
        Assert.Empty(s.Lines);

        // With no order under way, this key closes the computer.
        s.Key(Key.Escape);
        Assert.False(s.Computer.activeSelf);
    }

    [Fact]
    public void The_first_line_key_removes_the_first_basket_line_and_the_next_line_takes_its_key()
    {
        s.OpenComputer();
        var cards = s.Cards("DRINKS");
        foreach (var card in cards.Take(2))
        {
            EconomyShop.ButtonOn(card, "Increase").Press();
            EconomyShop.ButtonOn(card, "BasketOrder").Press();
        }

        s.Run(0.1f);
        Assert.Equal(2, s.Lines.Count);
        // Noted before the key press, because the second line moves to index 0 once the first is
        // gone.
        string kept = s.Lines[1].ItemID;

        s.Key(Key.F2);

        Assert.Equal(kept, Assert.Single(s.Lines).ItemID);
        // Line keys follow position, not the line: the surviving line's caption must change to F2,
        // or the text would name a key that no longer removes it.
        Assert.Equal("X  [F2]", EconomyShop.ButtonOn(s.Lines[0], "RemoveButton").GetComponentInChildren<Text>()!.text);
    }
}
