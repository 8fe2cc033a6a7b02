/*
 * Follows a spawned customer through its own checkout routine while the test plays the cashier.
 * Both tests stop the spawner's routines, step behind the register, build a customer with Shopper
 * and start its WaitAtMain routine. They then step the host until the customer's state shows how
 * far it has got, instead of relying on a fixed time. One test goes on to scan the goods, pointing
 * the register view with Aim; the other leaves the register while the customer is on its way.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Scenes;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>
/// A real customer served in a real window: it walks from the aisle to the counter, lays its goods out, all three
/// are scanned onto the receipt, and it holds out its card; a player who leaves the register as soon as it is
/// called does not stand in its way.
/// </summary>
public sealed class RegisterCustomerPlayTests
{
    [DisplayFact]
    public void A_customer_at_the_counter_has_its_scanned_goods_on_the_receipt()
    {
        using var play = new PlayedShop("register-customer", 5);
        var (backend, host) = (play.Backend, play.Host);
        host.Advance(0.5f);

        var g = GlobalVariables.GlobalVariablesG!;
        var shop = ShopVariable.ShopGlobal!;
        var spawner = GameObject.FindObjectOfType<NPC_Spawner>()!;
        // With its routines stopped the spawner sends in no further customers of its own during
        // the test, and Shopper calls Spawn directly.
        spawner.StopAllRoutines();
        play.StepBehindRegister();
        Assert.True(shop.currentlyCashierMode);

        var customer = Shopper(host, spawner, shop);
        customer.StartRoutine(customer.WaitAtMain());
        // Goods on the InteractableLayer are the sign that they have been laid out. The loop gives
        // up after 1200 steps, and because All is true for an empty list, the basket has to be
        // filled beforehand, as Shopper does.
        for (int i = 0; i < 1200 && !customer.myBasketItems.All(t => t.gameObject.layer == Layers.InteractableLayer); i++)
        {
            host.Step();
        }

        Assert.Same(customer, shop.cashierQueue!.currentNPC);
        host.Advance(0.5f);
        var look = shop.shopMouse!;
        int scanned = 0;
        // Ten tries are allowed for three scans, because a try counts only if the prompt appears.
        // First picks goods still on the InteractableLayer, so the loop relies on scanned ones
        // leaving it.
        for (int tries = 0; tries < 10 && scanned < 3; tries++)
        {
            var item = customer.myBasketItems.First(t => t.gameObject.layer == Layers.InteractableLayer);
            // Aims at the collider's centre in world space, since a model's origin need not lie in
            // its middle.
            Aim(look, item.TransformPoint(item.GetComponent<BoxCollider>()!.center));
            host.Step();
            if (g.Interact!.activeSelf)
            {
                backend.Script.Press(Key.E);
                host.Advance(1f);
                scanned++;
            }
        }

        Assert.Equal(3, shop.ShopUIContent!.childCount);
        // The view moves back for 0.3 seconds, and the longer wait also gives the customer time to
        // hold out its card.
        look.MoveTo(InputBank.RestView, InputBank.RestTurn, 0.3f);
        host.Advance(0.7f);
        Assert.True(customer.BankCard!.gameObject.activeSelf);
        var image = play.Shoot("customer-at-counter.png");
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

    [DisplayFact]
    public void A_player_who_leaves_the_register_as_soon_as_a_customer_is_called_is_put_out_of_its_way_and_it_reaches_the_counter()
    {
        using var play = new PlayedShop("register-leave", 3);
        var host = play.Host;
        host.Advance(0.5f);

        var shop = ShopVariable.ShopGlobal!;
        var spawner = GameObject.FindObjectOfType<NPC_Spawner>()!;
        spawner.StopAllRoutines();
        play.StepBehindRegister();
        var customer = Shopper(host, spawner, shop);
        customer.StartRoutine(customer.WaitAtMain());
        var spot = shop.WaitCheckOut[0].GetComponent<Occupy>()!;
        // Waits for the moment when the customer has been called and has freed its waiting spot,
        // so it is walking to the counter when the player leaves.
        for (int i = 0; i < 1200 && (shop.cashierQueue!.currentNPC != customer || spot.Occupied); i++)
        {
            host.Step();
        }

        Assert.False(spot.Occupied);
        play.Backend.Script.Press(Key.Tab);
        host.Advance(0.1f);
        Assert.False(shop.currentlyCashierMode);

        // The player stands still well past the time a blocked walk gives up after.
        var player = GlobalVariables.GlobalVariablesG!.firstPersonRig!;
        // Noted after leaving the register, so the move out of the customer's way is not counted,
        // but any later push is.
        var at = player.position;
        host.Advance(WalkWatch.Patience + 10f);
        Assert.True(customer.myBasketItems.All(t => t.gameObject.layer == Layers.InteractableLayer), "the customer never laid its goods out");
        Assert.Equal(NPC.Tag, customer.tag);
        Assert.Same(customer, shop.cashierQueue!.currentNPC);
        Assert.True(Vector3.Distance(at, player.position) < 0.05f, "the player was pushed about");
        var image = play.Shoot("left-register-customer-at-counter.png");
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

    /// <summary>A customer cloned in the aisle with three goods in its basket, counted inside, ready to pay.</summary>
    private static NPC Shopper(GameHost host, NPC_Spawner spawner, ShopVariable shop)
    {
        var customer = spawner.Spawn()!;
        customer.transform.position = new Vector3(-1f, 0f, 2.5f);
        host.Step();
        // Routines that began in the first step are stopped, so that they do not compete with the
        // one the test starts.
        customer.StopAllRoutines();
        customer.Basket!.gameObject.SetActive(true);
        foreach (var entry in ShopTemplates.Catalogue.itemDataList.Where(e => e.ModellItem is not null).Take(3))
        {
            // The basket's count before adding doubles as the slot index, so the goods go into
            // slots 0, 1 and 2.
            var item = EngineObject.Instantiate(entry.ModellItem!, customer.basketSlotsLowTier[customer.myBasketItems.Count]);
            item.AddComponent<SellData>().ClassList.Add(new ItemClass { ItemID = entry.ItemNameENG, DefaultPrice = entry.DefaultItemPrice, CurrentPrice = entry.DefaultItemPrice + 0.5f });
            customer.myBasketItems.Add(item.transform);
        }

        shop.CurrentPeopleInside++;
        return customer;
    }

    /// <summary>
    /// Turns the view towards a world point by setting its two angles in degrees. A direction along
    /// positive X gives a horizontal 90; the vertical sign is flipped because positive looks down,
    /// so d.Y = -0.5 gives 30.
    /// </summary>
    private static void Aim(MouseLook look, Vector3 point)
    {
        var d = Vector3.Normalize(point - look.transform.position);
        look.horizontalRotation = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        look.verticalRotation = -MathF.Asin(d.Y) * 180f / MathF.PI;
    }
}
