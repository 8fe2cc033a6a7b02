/*
 * Covers the price dialog that a shelf bar's tag opens, from choosing the item to storing the
 * typed price. The constructor places one shelf and takes its first bar; Stock fills slots in
 * memory, Tag.CallChange opens the dialog and TypeAndEnter submits a price. An accepted price goes
 * to the bar's slots, including empty ones, and into the shelf slot save file. Refused or
 * unreadable text leaves the dialog open and the prices as they were.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Economy;

public sealed class PriceDialogTests : IDisposable
{
    private readonly EconomyShop s = new();
    private readonly ShelfData bar;

    public PriceDialogTests()
    {
        bar = s.PlaceShelf(new Vector3(0f, 0f, 6f)).shelfBars[0];
    }

    public void Dispose() => s.Dispose();

    private GameObject Dialog => s.G.priceChangeUI!;

    private PriceChangeLayout View => Dialog.GetComponent<PriceChangeLayout>()!;

    private ChangeItemPrice Tag => bar.itemPriceChange!;

    private List<SlotData> Slots => bar.SlotComponents().ToList();

    /// <summary>Puts a unit on a slot as a fill leaves it.</summary>
    private void Stock(int slot, string itemId, float price)
    {
        var entry = ShopTemplates.Catalogue.Find(itemId)!;
        var data = Slots[slot];
        data.ClassList = new List<ItemClass> { new() { ItemID = itemId, DefaultPrice = entry.DefaultItemPrice, TolerancePrice = entry.TolerancePrice, CurrentPrice = price } };
        data.Occupied = true;
        data.CurrentPrice = price;
    }

    /// <summary>Types into the dialog's field, which has the keyboard, and presses Enter.</summary>
    private void TypeAndEnter(string text)
    {
        // The field gains focus only after some frames, and typing before that would be lost.
        s.Run(0.05f);
        var field = Dialog.GetComponentInChildren<InputField>()!;
        Assert.True(field.isFocused);
        // Clears the field so that the typed text is the whole entry.
        field.text = string.Empty;
        s.T.Backend.Input.Type(text);
        // The typed characters need a step to reach the field before Enter submits it.
        s.T.Host.Step();
        s.Key(Key.Enter);
        s.Harvest();
    }

    [Fact]
    public void The_dialog_shows_the_market_and_current_price_and_takes_up_to_the_tolerance_plus_20()
    {
        Stock(0, "Milk", 3f);
        Tag.CallChange();
        Assert.True(Dialog.activeSelf);
        Assert.Same(Tag, s.G.globalPriceChange);
        Assert.Equal("MARKET PRICE:    <color=#14EE00>$</color>1.5", View.MarketPrice!.text);
        Assert.Equal("CURRENT PRICE:  <color=#14EE00>$</color>3", View.CurrentPrice!.text);
        Assert.Same(ShopTemplates.Catalogue.Find("Milk")!.ItemImage, View.ItemImage!.sprite);
        Assert.Equal(2.4f, View.tolerancePrice);

        // Milk's tolerance of 2.4 plus 20 gives a limit of 22.4: 22.41 is refused, while 22.4
        // itself is accepted.
        TypeAndEnter("22.41");
        Assert.True(Dialog.activeSelf);
        Assert.Contains(AcceptPrice.TooHighText, s.Messages);

        TypeAndEnter("22.4");
        Assert.False(Dialog.activeSelf);
        Assert.Contains(AcceptPrice.ChangedText, s.Messages);
        Assert.All(Slots, slot => Assert.Equal(22.4f, slot.CurrentPrice));
        Assert.False(s.G.CurrentPriceSetting);
    }

    [Fact]
    public void A_price_that_is_a_float_sum_shows_seven_digits_at_most_in_the_dialog_and_on_the_tags()
    {
        // In single precision 1.2f * 3f is 3.6000001, one step above 3.6f; printed at full length
        // it would show that tail.
        float unit = 1.2f;
        float sum = unit * 3f;
        Assert.NotEqual(3.6f, sum);
        Stock(0, "Milk", sum);
        Tag.CallChange();
        Assert.Equal("CURRENT PRICE:  <color=#14EE00>$</color>3.6", View.CurrentPrice!.text);

        // Saving the slot's price also refreshes the tags that list this slot.
        Slots[0].SaveCurrentPrice();
        var tags = bar.transform.parent!.GetComponentsInChildren<PriceSet>(true).Where(t => t.mySlot.Contains(Slots[0].gameObject)).ToList();
        Assert.NotEmpty(tags);
        Assert.All(tags, t => Assert.Equal("3.6$", t.priceText!.text));
    }

    /// <summary>
    /// Surrounding spaces, a thousands separator and an exponent are accepted: 1,000e-3 is 1000 ×
    /// 0.001 = 1.
    /// </summary>
    [Theory]
    [InlineData("-5", -5f)]
    [InlineData("0", 0f)]
    [InlineData(" 1,000e-3 ", 1f)]
    public void Zero_and_negative_prices_go_to_every_slot_of_the_tag_the_empty_ones_too(string typed, float price)
    {
        // Only the third slot holds goods, so the other slots show that the price belongs to the
        // whole bar.
        Stock(2, "Cola", 1.2f);
        Tag.CallChange();
        TypeAndEnter(typed);

        Assert.All(Slots, slot =>
        {
            Assert.Equal(price, slot.CurrentPrice);
            // The default of 99 would show up if a slot's price had not been saved, which matters
            // for the row that expects 0.
            Assert.Equal(price, KeyStore.Load(slot.PriceKey!, 99f, SaveKeys.ShelfSlotFile));
        });
        Assert.Equal(price, Slots[2].ClassList[0].CurrentPrice);
        Assert.Equal(PriceSet.Format(price), Slots[0].myPriceSetParent01!.priceText!.text);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    public void Text_that_is_not_a_number_is_only_logged_and_the_dialog_stays(string typed)
    {
        s.T.ExpectErrors(AcceptPrice.InvalidLog);
        Stock(0, "Cola", 1.2f);
        Tag.CallChange();
        // Clears earlier messages so that the empty list below speaks for this entry alone.
        s.Messages.Clear();
        TypeAndEnter(typed);
        Assert.True(Dialog.activeSelf);
        Assert.Empty(s.Messages);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text == AcceptPrice.InvalidLog);
        Assert.Equal(1.2f, Slots[0].CurrentPrice);
    }

    /// <summary>
    /// 1e39 is beyond the float range and reads as infinity. Negative infinity and NaN would both
    /// slip past a plain "greater than the limit" test, so a finite check has to refuse them.
    /// </summary>
    [Theory]
    [InlineData("-1e39")]
    [InlineData("1e39")]
    [InlineData("NaN")]
    public void A_price_that_is_not_finite_is_refused_as_too_high_and_nothing_is_saved(string typed)
    {
        Stock(0, "Cola", 1.2f);
        Tag.CallChange();

        // Letters cannot be typed into the field, but its text is still read as a number in general notation.
        s.Run(0.05f);
        Dialog.GetComponentInChildren<InputField>()!.text = typed;
        s.Key(Key.Enter);
        s.Harvest();
        Assert.True(Dialog.activeSelf);
        Assert.Contains(AcceptPrice.TooHighText, s.Messages);
        // Stock saves nothing, so a missing key proves the refused price never reached the file.
        Assert.All(Slots, slot => Assert.False(KeyStore.KeyExists(slot.PriceKey!, SaveKeys.ShelfSlotFile)));
    }

    [Fact]
    public void The_dialog_takes_no_walking_keys_as_typing_only_what_a_number_is_written_with()
    {
        // The naming panel would hold the keyboard; with it gone, the walking keys are live while
        // the dialog is open.
        s.T.CloseNamePanel();
        Stock(0, "Cola", 1.2f);
        Tag.CallChange();
        s.Run(0.05f);
        var field = Dialog.GetComponentInChildren<InputField>()!;
        Assert.True(field.isFocused);

        // Each letter is sent both as typed text and as a key press, as a real keyboard does, and
        // the field must stay empty.
        foreach (var (key, ch) in new[] { (Key.S, "s"), (Key.A, "a"), (Key.W, "w"), (Key.D, "d") })
        {
            s.T.Backend.Input.Type(ch);
            s.Key(key);
        }

        Assert.Equal(string.Empty, field.text);
        s.T.Backend.Input.Type(" +1,002.5e-3 ");
        s.T.Host.Step();
        Assert.Equal(" +1,002.5e-3 ", field.text);
        s.Key(Key.Enter);
        s.Harvest();
        Assert.False(Dialog.activeSelf);
        // 1,002.5 × 0.001 = 1.0025, so the sign, separator, point, exponent and spaces all pass
        // from field to price.
        Assert.All(Slots, slot => Assert.Equal(1.0025f, slot.CurrentPrice));
    }

    [Fact]
    public void The_first_slot_holding_an_item_names_the_dialog_passing_over_empty_and_sold_slots()
    {
        Stock(0, "Cola", 1.2f);
        // A sold slot keeps its list entry with an empty ItemID, so a non-empty list does not mean
        // there are goods. The search must pass this slot and the never-filled second one to reach
        // the Milk.
        Slots[0].ClassList[0].ItemID = string.Empty; // a customer took its unit
        Slots[0].Occupied = false;
        Stock(2, "Milk", 2f);
        Tag.CallChange();

        Assert.True(Dialog.activeSelf);
        Assert.Equal("Milk", Tag.ItemID);
        Assert.Same(Slots[2], Tag.slotData);
        Assert.EndsWith("$</color>2", View.CurrentPrice!.text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_tag_over_an_empty_bar_asks_for_goods_even_after_it_opened_a_dialog_before()
    {
        Stock(0, "Cola", 1.2f);
        Tag.CallChange();
        Dialog.transform.FindDeep("CancelButton")!.GetComponent<Button>()!.Press();
        // The tag opened for Cola a moment ago, so it must look at the slots again rather than
        // rely on the item it last found.
        Slots[0].ClassList.Clear();
        Slots[0].Occupied = false;

        Tag.CallChange();
        s.Harvest();
        Assert.False(Dialog.activeSelf);
        Assert.Contains(ChangeItemPrice.EmptyShelfText, s.Messages);
        Assert.False(s.G.CurrentPriceSetting);
    }

    [Fact]
    public void An_item_unknown_to_the_catalogue_opens_nothing_and_says_nothing()
    {
        Stock(0, "Cola", 1.2f);
        // Renamed after stocking, because Stock itself needs a catalogue entry.
        Slots[0].ClassList[0].ItemID = "Unknown";
        s.Messages.Clear();
        Tag.CallChange();
        s.Harvest();
        Assert.False(Dialog.activeSelf);
        Assert.Empty(s.Messages);
    }

    [Fact]
    public void The_first_fill_of_an_empty_bar_opens_the_dialog_by_itself_and_escape_closes_it()
    {
        // The waits follow the order of a real fill: the box fills itself, is picked up, and then
        // its three units move to the shelf, after which the dialog is open without a call to
        // CallChange.
        s.G.spawnBox!.SpawnCustomBox("Cola", 3);
        var box = s.G.spawnBox.theObj!.GetComponent<BoxDataHolder>()!;
        s.Run(0.2f);
        box.PickUp();
        s.Run(0.5f);
        bar.StartFillShelfCoroutine();
        s.Run(6f);

        Assert.Equal(3, Slots.Count(slot => slot.Occupied));
        Assert.True(Dialog.activeSelf);
        Assert.Equal("Cola", Tag.ItemID);
        s.Key(Key.Escape);
        Assert.False(Dialog.activeSelf);
    }
}
