/*
 * Tests scanning and card payment with a customer assembled by hand, so no walking or spawning is
 * involved. Customer builds the figure with its goods and a hidden card, the test enters it in the
 * cashier queue and calls CheckQueue to have it served, and LayOut places the goods and sets the
 * counters for the sale. After that the test acts as the player: Aim points the register view, a
 * step lets the game notice the target, and E uses it. The second test carries the sale through to
 * the balance.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>
/// The register played in a real window: the player steps behind the counter, a customer's items lie on the
/// counter, two are scanned with the Interact key onto the receipt, and the card brings up the terminal.
/// </summary>
public sealed class RegisterPlayTests
{
    [DisplayFact]
    public void A_player_behind_the_register_scans_items_onto_the_receipt_and_opens_the_terminal()
    {
        using var play = new PlayedShop("register", 5);
        var (backend, host) = (play.Backend, play.Host);
        host.Advance(0.5f);

        var g = GlobalVariables.GlobalVariablesG!;
        var shop = ShopVariable.ShopGlobal!;
        play.StepBehindRegister();
        Assert.True(shop.currentlyCashierMode);

        var customer = Customer(shop);
        shop.cashierQueue!.NPC_QUEUE.Add(customer);
        // CheckQueue makes the queued customer the current one, which is asserted before the goods
        // are laid out for it.
        shop.cashierQueue.CheckQueue();
        Assert.Same(customer, shop.cashierQueue.currentNPC);
        LayOut(g, shop, customer);
        host.Advance(0.5f);

        var look = shop.shopMouse!;
        // ToList takes a copy, so the loop is not disturbed if scanning changes the basket list.
        // Two of the three goods are scanned, which is why the receipt must have two rows.
        foreach (var item in customer.myBasketItems.Take(2).ToList())
        {
            // The aim goes 0.05 above the item's origin, and the step after it lets the prompt
            // appear before E is pressed.
            Aim(look, item.position + new Vector3(0f, 0.05f, 0f));
            host.Step();
            Assert.True(g.Interact!.activeSelf);
            backend.Script.Press(Key.E);
            host.Advance(1f);
        }

        Assert.Equal(2, shop.ShopUIContent!.childCount);
        look.MoveTo(InputBank.RestView, InputBank.RestTurn, 0.3f);
        host.Advance(0.5f);
        play.Shoot("register-receipt.png");

        // The card is shown by hand, with one item still unscanned; this test looks at the
        // terminal opening and not at a finished sale.
        customer.BankCard!.gameObject.SetActive(true);
        Aim(look, customer.BankCard.position);
        host.Step();
        backend.Script.Press(Key.E);
        host.Advance(1.3f);
        Assert.True(g.TerminalUI!.activeSelf);
        var image = play.Shoot("register-terminal.png");
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

    [DisplayFact]
    public void A_wrong_amount_on_the_terminal_gives_way_to_the_next_try_typed_over_it()
    {
        using var play = new PlayedShop("terminal-retry", 6);
        var (backend, host) = (play.Backend, play.Host);
        host.Advance(0.5f);
        var g = GlobalVariables.GlobalVariablesG!;
        var shop = ShopVariable.ShopGlobal!;
        play.StepBehindRegister();

        var customer = Customer(shop);
        shop.cashierQueue!.NPC_QUEUE.Add(customer);
        shop.cashierQueue.CheckQueue();
        LayOut(g, shop, customer);
        host.Advance(0.5f);
        var look = shop.shopMouse!;
        // All the goods are scanned this time, since the sale is to be completed at the end.
        foreach (var item in customer.myBasketItems.ToList())
        {
            Aim(look, item.position + new Vector3(0f, 0.05f, 0f));
            host.Step();
            backend.Script.Press(Key.E);
            host.Advance(1f);
        }

        customer.BankCard!.gameObject.SetActive(true);
        Aim(look, customer.BankCard.position);
        host.Step();
        backend.Script.Press(Key.E);
        host.Advance(1.3f);
        Assert.True(g.TerminalUI!.activeSelf);
        var field = play.Handle.Checkout.TerminalField;

        // Serves as the wrong amount, so the test depends on the basket's total being something
        // other than 1.
        backend.Script.Type("1");
        host.Step();
        backend.Script.Press(Key.Enter);
        host.Step();
        Assert.Equal(InputBank.InvalidText, field.text);
        play.Shoot("terminal-refused.png");

        // Formatted with a fixed culture, so the decimal separator does not follow the machine's
        // settings.
        string total = BasketTotalPrice.Total.ToString(ForceEnglish.Culture);
        // One character is typed in each step, so the first one meets the refusal text. The field
        // must end up equal to the total, with nothing left of that text.
        foreach (char ch in total)
        {
            backend.Script.Type(ch.ToString());
            host.Step();
        }

        Assert.Equal(total, field.text);
        play.Shoot("terminal-retyped.png");
        // Worked out before Enter, because paying changes the balance and ends the sale. The
        // comparison below is to two decimals, which absorbs float rounding.
        float expected = SaveGameData.Balance + (float)BasketTotalPrice.Total;
        backend.Script.Press(Key.Enter);
        host.Step();
        Assert.Null(shop.cashierQueue.currentNPC);
        Assert.Equal(expected, SaveGameData.Balance, 2);
    }

    /// <summary>A customer standing at the counter, with a basket of three goods and a card.</summary>
    private static NPC Customer(ShopVariable shop)
    {
        var body = new GameObject("Customer");
        body.transform.position = shop.UnpackZone!.transform.position;
        var npc = body.AddComponent<NPC>();
        // Set directly because this customer has not walked to the counter by itself.
        npc.iAmWaiting = true;
        Blocks.Box("Body", body.transform, new Vector3(0f, 0.8f, 0f), new Vector3(0.42f, 0.8f, 0.28f), new Material("Shirt", Color.FromHex("#E76F51")), Solidity.None);
        Blocks.Box("Legs", body.transform, new Vector3(0f, 0.2f, 0f), new Vector3(0.34f, 0.4f, 0.24f), new Material("Jeans", Color.FromHex("#2A4D69")), Solidity.None);
        Blocks.Box("Head", body.transform, new Vector3(0f, 1.4f, 0f), new Vector3(0.24f, 0.26f, 0.24f), ShopLook.Skin, Solidity.None);
        npc.Basket = Blocks.Group("Basket", body.transform);
        // Unlike the body parts, the card is solid and on the InteractableLayer, because the
        // player has to be able to aim at it. It stays inactive until a test shows it.
        var card = Blocks.Box("BankCard", body.transform, new Vector3(0.1f, 1.12f, 0.35f), new Vector3(0.09f, 0.055f, 0.01f), new Material("Card", Color.FromHex("#3A86FF")), Solidity.Solid, Layers.InteractableLayer);
        card.AddComponent<InteractObject>().BankCard = true;
        card.SetActive(false);
        npc.BankCard = card.transform;
        // Entries without a model are passed over, as there would be nothing to lay on the
        // counter. The selling price is set 0.5 above the default.
        foreach (var entry in ShopTemplates.Catalogue.itemDataList.Where(e => e.ModellItem is not null).Take(3))
        {
            var item = EngineObject.Instantiate(entry.ModellItem!, npc.Basket);
            item.AddComponent<SellData>().ClassList.Add(new ItemClass { ItemID = entry.ItemNameENG, DefaultPrice = entry.DefaultItemPrice, CurrentPrice = entry.DefaultItemPrice + 0.5f });
            npc.myBasketItems.Add(item.transform);
        }

        return npc;
    }

    /// <summary>
    /// Does by hand what must be in place before scanning: the basket to be totalled, no items
    /// scanned yet, and the number of goods to expect. It needs the customer's basket to be filled
    /// already.
    /// </summary>
    private static void LayOut(GlobalVariables g, ShopVariable shop, NPC npc)
    {
        BasketTotalPrice.globalBasket = npc.myBasketItems;
        g.ScannedCount = 0;
        g.BasketCount = npc.myBasketItems.Count;
        for (int i = 0; i < npc.myBasketItems.Count; i++)
        {
            // Uses every fifth slot to keep the goods apart, so three items take slots 0, 5 and 10
            // and at least 11 slots must exist.
            var spot = shop.CheckoutSlots[i * 5].transform;
            // The slot is marked as taken and also noted on the customer, so that both sides agree
            // on who holds it.
            spot.GetComponent<Occupy>()!.Occupied = true;
            npc.occupiedTransforms.Add(spot);
            CheckoutItems.LayOn(npc.myBasketItems[i], spot, null);
        }
    }

    /// <summary>
    /// Converts the direction to point into degrees and writes them to the view, to be picked up in
    /// the next step. Points below the camera have a negative d.Y and so give a positive vertical
    /// angle, which looks down.
    /// </summary>
    private static void Aim(MouseLook look, Vector3 point)
    {
        var d = Vector3.Normalize(point - look.transform.position);
        look.horizontalRotation = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        look.verticalRotation = -MathF.Asin(d.Y) * 180f / MathF.PI;
    }

}
