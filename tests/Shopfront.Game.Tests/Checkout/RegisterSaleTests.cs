/*
 * Drives sales at the main register from queueing to payment and checks what each one leaves in
 * the balance, the day's counters, the receipt, the toasts and the customer. The tests share one
 * headless shop and a register driver. The usual order is to queue the customer, step in to the
 * till, lay out the basket, scan it, present the card and then type an amount; each step relies on
 * the one before. The balance, the basket total and the daily statistics are static, so they
 * belong to the process and not to the fixture object.
 */
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Checkout;

/// <summary>Customers served at the main register of the real shop: the queue's order, scanning, the receipt and the card payment.</summary>
public sealed class RegisterSaleTests : IDisposable
{
    /// <summary>
    /// Customers is switched off because the tests put their own in the queue and assert its exact
    /// order.
    /// </summary>
    private readonly GameFixture s = new() { Customers = false };
    private readonly RegisterDriver r;

    public RegisterSaleTests()
    {
        s.OpenShop(settle: 0.5f);
        r = new RegisterDriver(s);
        // The starting balance behind the literals further down, such as 104 after a sale of 4 and
        // 102.5 after one of 2.5.
        SaveGameData.Balance = 100f;
        // Cleared after the shop has opened, so that the beep and payment counts cover only what
        // the test itself does.
        s.Backend.Recorder.Played.Clear();
    }

    public void Dispose() => s.Dispose();

    [Fact]
    public void A_queue_of_three_is_served_in_order_and_each_sale_credits_its_total()
    {
        // (price, market price) per item; the markups above the market price are the day's profit.
        (float, float)[][] baskets =
        [
            [(3f, 2f), (2f, 2f), (1.5f, 2f)],
            [(2.5f, 1f)],
            [(1f, 1f), (2f, 1f), (3f, 1f), (0.25f, 0.2f)],
        ];
        // Plain sums of the asked prices, for example 1 + 2 + 3 + 0.25 = 6.25 for the last basket.
        float[] totals = [6.5f, 2.5f, 6.25f];
        // An item sold below its market price adds nothing and takes nothing away. The first
        // basket gives 1 + 0 + 0 = 1, although its third item sells 0.5 under the market; the last
        // gives 0 + 1 + 2 + 0.05 = 3.05.
        float[] profits = [1f, 1.5f, 3.05f];
        // ToList matters: a lazy query would create new customers each time it was enumerated, and
        // the Same checks below would compare different objects.
        var customers = baskets.Select((b, i) => TestCustomer.At(s, i, b)).ToList();
        foreach (var c in customers)
        {
            TestCustomer.Queue(s, c);
        }

        r.StepIn();
        Assert.True(s.Shop.currentlyCashierMode);

        // Expected values are carried along as running sums, because the balance, the profit and
        // the counters accumulate over the sales and are not reset between customers.
        float balance = SaveGameData.Balance, profit = 0f;
        for (int i = 0; i < customers.Count; i++)
        {
            var c = customers[i];
            // Nothing in the loop calls the next customer forward. From the second pass on, this
            // holds only because the previous payment moved the queue along by itself.
            Assert.Same(c, r.Queue.currentNPC);
            Assert.True(c.iAmHandled);
            Assert.True(r.Queue.customerInProgress);
            Assert.All(customers.Skip(i + 1), later => Assert.False(later.iAmHandled));

            TestCustomer.LayOut(s, c);
            r.ScanAll(c);
            Assert.Equal(totals[i], BasketTotalPrice.Value, 4);
            Assert.Equal(baskets[i].Length, s.Shop.ShopUIContent!.childCount);
            r.Card(c);
            // The amount is typed as text, so it is formatted with the game's own culture; a
            // machine set to a decimal comma would otherwise type a different text.
            r.Pay(totals[i].ToString(ForceEnglish.Culture));

            balance += totals[i];
            profit += profits[i];
            Assert.Equal(balance, SaveGameData.Balance, 3);
            Assert.Equal(profit, DayFinalizerData.ProfitValue, 3);
            Assert.Equal(i + 1, DailyStats.customerServed);
            Assert.Equal(i + 1, DailyStats.HappyCustomer);
            // From here to the end of the pass the customer must be fully let go: retagged, out of
            // the queue, sent to the first leave waypoint, with the bag shown and the card hidden.
            Assert.Equal("deathNPC", c.gameObject.tag);
            Assert.DoesNotContain(c, r.Queue.NPC_QUEUE);
            Assert.Same(s.Shop.LeaveWaypoints[0].transform, c.destinationSetter!.target);
            Assert.True(c.Bag!.gameObject.activeSelf);
            Assert.False(c.BankCard!.gameObject.activeSelf);
            // The total has to be back at zero before the next basket is scanned, or the next
            // customer would be charged for this one too.
            Assert.Equal(0f, BasketTotalPrice.Value);
            Assert.All(s.Shop.CheckoutSlots, spot => Assert.False(spot.GetComponent<Occupy>()!.Occupied));
            Assert.False(r.TerminalUI.activeSelf);
            Assert.False(s.G.InteractProgress);
            Assert.True(r.Leave.gameObject.activeSelf);
            // The basket list and the receipt lines are checked only after one more frame, whereas
            // the checks above must already hold when the payment returns.
            s.Host.Step();
            Assert.Empty(c.myBasketItems);
            Assert.Equal(0, s.Shop.ShopUIContent.childCount);
        }

        Assert.Null(r.Queue.currentNPC);
        Assert.False(r.Queue.customerInProgress);
        // One beep per item, 3 + 1 + 4 = 8, and one payment sound per customer.
        Assert.Equal(baskets.Sum(b => b.Length), s.PlayedClips().Count(c => c == ShopClips.ScanBeep));
        Assert.Equal(3, s.PlayedClips().Count(c => c == ShopClips.Payment));
    }

    [Fact]
    public void Each_scan_lays_a_receipt_line_and_raises_the_total_on_the_display()
    {
        var c = TestCustomer.At(s, 0, (2.5f, 2f), (3f, 3f), (1.126f, 1f));
        TestCustomer.Queue(s, c);
        r.StepIn();
        TestCustomer.LayOut(s, c);

        r.ScanAll(c);
        s.Host.Step();

        var lines = s.Shop.ShopUIContent!.Children.Select(l => l.GetComponent<BasketSellData>()!).ToList();
        var names = c.myBasketItems.Select(i => i.GetComponent<SellData>()!.ClassList[0].ItemID);
        Assert.Equal(names, lines.Select(l => l.ItemUI!.text));
        // A receipt line shows the price unrounded, while the display rounds the total to two
        // decimals: 2.5 + 3 + 1.126 = 6.626 appears as 6.63. The currency sign stands before the
        // amount on the lines and after it on the display.
        Assert.Equal(["$2.5", "$3", "$1.126"], lines.Select(l => l.PriceUI!.text));
        Assert.Equal("6.63$", BasketTotalPrice.BasketComputerPrice!.text);
        // Scanned items are back on the default layer and under physics again, which is why they
        // can drop through the scanner once more.
        Assert.All(c.myBasketItems, i => Assert.Equal(Layers.Default, i.gameObject.layer));
        Assert.All(c.myBasketItems, i => Assert.False(i.GetComponent<Rigidbody>()!.isKinematic));
        Assert.False(s.Shop.SellProgress);
        Assert.False(s.G.InteractProgress);

        // Booked items that fall back through the scanner make no sound.
        int beeps = s.PlayedClips().Count(k => k == ShopClips.ScanBeep);
        s.Host.Advance(1f);
        Assert.Equal(3, beeps);
        Assert.Equal(3, s.PlayedClips().Count(k => k == ShopClips.ScanBeep));
    }

    /// <summary>
    /// Each row holds the basket's prices, the typed text and whether it is accepted. The limit
    /// lies between half a thousandth and a thousandth: for 12.5, the text 12.4995 passes and
    /// 12.499 does not. For 1.126 the rounded 1.13 is refused, so the exact sum counts and not the
    /// two decimals on the display. The rows with several prices check that float error in the sum,
    /// small or in the thousands, does not shift the limit.
    /// </summary>
    public static TheoryData<float[], string, bool> Amounts => new()
    {
        { [12.5f], "12.5", true },
        { [12.5f], "12.50", true },
        { [12.5f], "12.4995", true },
        { [12.5f], "12.499", false },
        { [12.5f], "12.501", false },
        { [1.126f], "1.13", false },
        { [1.126f], "1.126", true },
        { [1.126f], "1.127", false },
        { [1.126f], "1.125", false },
        { [0.1f, 0.2f], "0.3", true },
        { [0.1f, 0.2f], "0.301", false },
        { [999.99f, 999.99f, 234.567f], "2234.547", true },
        { [999.99f, 999.99f, 234.567f], "2234.548", false },
        { [999.99f, 999.99f, 234.567f], "2234.546", false },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void The_terminal_takes_the_total_and_refuses_an_amount_a_thousandth_off(float[] prices, string typed, bool accepted)
    {
        // Price and market price are the same, so only the total plays a part.
        var c = TestCustomer.At(s, 0, prices.Select(p => (p, p)).ToArray());
        TestCustomer.Queue(s, c);
        r.StepIn();
        TestCustomer.LayOut(s, c);
        r.ScanAll(c);
        r.Card(c);
        float before = SaveGameData.Balance;

        r.Pay(typed);

        if (accepted)
        {
            Assert.Equal("GOOD PRICE!", r.Field.text);
            Assert.Equal(before + prices.Sum(), SaveGameData.Balance, 2);
            Assert.Null(r.Queue.currentNPC);
        }
        else
        {
            Assert.Equal("INVALID PRICE", r.Field.text);
            Assert.Contains("INVALID PRICE!", s.Toasts());
            // Compared without a tolerance, since a refusal must not touch the balance at all.
            Assert.Equal(before, SaveGameData.Balance);
            Assert.Same(c, r.Queue.currentNPC);
            // A refusal keeps the card entry open, with the interaction still in progress and
            // looking around disabled, so that another amount can be typed at once.
            Assert.True(r.TerminalUI.activeSelf);
            Assert.True(s.G.InteractProgress);
            Assert.False(r.Look.enabled);
        }
    }

    /// <summary>
    /// The refused text and the key pressed before the next try. Key.None means that typing starts
    /// straight over the verdict.
    /// </summary>
    public static TheoryData<string, Key> Retries => new()
    {
        { "9", Key.None },
        { "two and a half", Key.None },
        { "9", Key.Backspace },
    };

    [Theory]
    [MemberData(nameof(Retries))]
    public void The_first_key_after_a_refused_amount_starts_the_next_try_in_place_of_the_verdict(string wrong, Key first)
    {
        var c = TestCustomer.At(s, 0, (2.5f, 2.5f));
        TestCustomer.Queue(s, c);
        r.StepIn();
        TestCustomer.LayOut(s, c);
        r.ScanAll(c);
        r.Card(c);
        // The typing below goes through the input backend and not into the field directly, so it
        // arrives only while the field has focus.
        Assert.True(r.Field.isFocused);

        s.Backend.Input.Type(wrong);
        s.Host.Step();
        s.Key(Key.Enter);
        Assert.Equal(InputBank.InvalidText, r.Field.text);
        Assert.Same(c, r.Queue.currentNPC);

        if (first != Key.None)
        {
            // A single Backspace removes the whole verdict, not just its last character.
            s.Key(first);
            Assert.Equal(string.Empty, r.Field.text);
        }

        s.Backend.Input.Type("2.5");
        s.Host.Step();
        // Exactly the typed text: had the verdict stayed in the field, the digits would have been
        // appended to it and the amount refused.
        Assert.Equal("2.5", r.Field.text);
        s.Key(Key.Enter);
        Assert.Null(r.Queue.currentNPC);
        Assert.Equal(102.5f, SaveGameData.Balance, 3);
    }

    [Fact]
    public void Text_that_is_no_number_is_refused_and_puts_out_the_terminal_glow()
    {
        var c = TestCustomer.At(s, 0, (2f, 2f));
        TestCustomer.Queue(s, c);
        r.StepIn();
        TestCustomer.LayOut(s, c);
        r.ScanAll(c);
        r.Card(c);
        var glow = s.Handle.World.Counter.PayGlow;

        // Set directly on the field, bypassing key input, so that the enter button receives a text
        // that cannot be read as a number.
        r.Field.text = "2,,0x";
        Assert.True(glow.activeSelf);
        r.Enter.Press();

        Assert.Equal("INVALID PRICE", r.Field.text);
        Assert.False(glow.activeSelf);
        Assert.Same(c, r.Queue.currentNPC);
    }

    [Fact]
    public void An_amount_is_booked_only_for_an_open_card_entry_and_only_once()
    {
        var first = TestCustomer.At(s, 0, (4f, 4f));
        var second = TestCustomer.At(s, 1, (5f, 5f));
        TestCustomer.Queue(s, first);
        TestCustomer.Queue(s, second);
        r.StepIn();
        TestCustomer.LayOut(s, first);
        r.ScanAll(first);

        // The card has not been clicked: the enter button books nothing.
        r.Pay("4");
        // The amount was right, so the refusal can only come from the card entry not being open.
        Assert.Equal(100f, SaveGameData.Balance);
        Assert.Same(first, r.Queue.currentNPC);

        r.Card(first);
        r.Pay("4");
        Assert.Equal(104f, SaveGameData.Balance);
        // The sale brings the second customer forward, but that customer's basket is neither laid
        // out nor scanned yet.
        Assert.Same(second, r.Queue.currentNPC);

        // Pressing enter again cannot charge the next customer for nothing.
        r.Enter.Press();
        // Zero is the telling amount here: the total was reset by the first sale, so 0 would match
        // it, and only the missing card entry stops a free sale.
        r.Pay("0");
        Assert.Equal(104f, SaveGameData.Balance);
        Assert.Same(second, r.Queue.currentNPC);
        Assert.Equal(1, DailyStats.customerServed);
    }

    [Fact]
    public void An_unsatisfied_customer_counts_angry_and_one_put_off_by_a_price_names_the_item_and_is_not_happy()
    {
        var slot = new GameObject("PricySlot").AddComponent<SlotData>();
        slot.ClassList.Add(new ItemClass { ItemID = "Lemonade" });
        // Marks the slot as wanted; the sale to the put-off customer has to clear this again.
        slot.someoneDesire = true;
        var angry = TestCustomer.At(s, 0, (1f, 1f));
        angry.unsatisfied = true;
        var put = TestCustomer.At(s, 1, (1f, 1f));
        put.pricySlot = slot;
        put.pricyItemID = "Lemonade";
        TestCustomer.Queue(s, angry);
        TestCustomer.Queue(s, put);
        r.StepIn();

        r.Serve(angry);
        // The unsatisfied customer raises both counters, so being angry does not keep a sale out
        // of the happy count.
        Assert.Equal((1, 1), (DailyStats.AngryCustomer, DailyStats.HappyCustomer));
        // The toast may be any one of the reviews, so the check is for membership and not for a
        // fixed text.
        Assert.Contains(s.Toasts(), t => InputBank.Reviews.Contains(t));

        r.Serve(put);
        // Unchanged from the check above: a customer put off by a price counts as neither angry
        // nor happy, though still as served.
        Assert.Equal((1, 1), (DailyStats.AngryCustomer, DailyStats.HappyCustomer));
        Assert.Contains("Lemonade was too pricy for me. But everything else is okay.", s.Toasts());
        Assert.False(slot.someoneDesire);
        Assert.Equal(2, DailyStats.customerServed);
    }
}
