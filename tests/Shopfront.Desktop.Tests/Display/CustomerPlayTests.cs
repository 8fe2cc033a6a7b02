/*
 * Follows one customer from the window to the shelf in a running shop. The test places and stocks
 * a shelf by hand, opens the shop, spawns the customer near a look waypoint, then steps the game
 * until goods reach the basket. The host's clock drives it all, so the waits are in game time.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>The game in a real window: the shop opens with a stocked shelf, and a customer comes in and takes goods.</summary>
public sealed class CustomerPlayTests
{
    [DisplayFact]
    public void A_customer_waits_at_the_window_comes_in_and_takes_goods_off_the_shelf()
    {
        using var play = new PlayedShop("customer-play", 7);
        var host = play.Host;
        // Stops the spawner's own routines, so that the test decides when its customer is spawned.
        GameObject.FindObjectOfType<NPC_Spawner>()!.StopAllRoutines();

        // A shelf by the door, stocked at fair prices, and the shop open.
        var placed = EngineObject.Instantiate(ShopTemplates.PrefabObjects[0]!, new Vector3(3f, 0f, 6f), Quaternion.Identity);
        SpawnBox.MarkNew(placed);
        host.Advance(0.3f);
        var shop = ShopVariable.ShopGlobal!;
        var cola = ShopTemplates.Catalogue.Find("Cola")!;
        // Stocking by hand means keeping several records in step: the slot's flag, item entry,
        // price and model, and the shop's CurrentShopItems list.
        foreach (var slot in placed.GetComponent<ShelfDataHolder>()!.slots.Select(s => s.GetComponent<SlotData>()!))
        {
            slot.Occupied = true;
            slot.ClassList.Add(new ItemClass { ItemID = cola.ItemNameENG, DefaultPrice = cola.DefaultItemPrice, TolerancePrice = cola.TolerancePrice, CurrentPrice = 1.5f });
            slot.CurrentPrice = 1.5f;
            slot.myValue = EngineObject.Instantiate(cola.ModellItem!, slot.transform);
            slot.myValue.transform.localScale = Vector3.One;
            shop.CurrentShopItems.Add(slot);
        }

        shop.Open = true;
        var customer = GameObject.FindObjectOfType<NPC_Spawner>()!.Spawn()!;
        // Starts the customer 1.5 units from the fourth look waypoint, towards lower Z.
        customer.transform.position = shop.LookWaypoints[3].transform.position + new Vector3(0f, 0f, -1.5f);

        var player = play.Handle.Player.Controller.gameObject;
        player.transform.SetPositionAndRotation(new Vector3(0.5f, 0f, 2.2f), Rotation.Euler(0f, 40f, 0f));
        play.Handle.Player.Camera.localRotation = Rotation.Euler(12f, 0f, 0f);

        host.Advance(8f);
        Assert.True(customer.GetComponent<Animator>()!.IsInState(NPC.HipWaitState));

        float waited = 0f;
        // Steps until the first item is taken instead of waiting a fixed time. The 30-second limit
        // ends the loop if none is, and the assertion below then fails.
        while (customer.myBasketItems.Count == 0 && waited < 30f)
        {
            host.Step();
            waited += host.DeltaTime;
        }

        Assert.NotEmpty(customer.myBasketItems);
        // Inside is judged by Z alone: beyond 0.5 counts as in the shop.
        Assert.True(customer.transform.position.Z > 0.5f, "the customer is inside the shop");
        Assert.True(customer.Basket!.gameObject.activeSelf);
        host.Advance(0.3f);
        var image = play.Shoot("customer-inside.png");
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

}
