/*
 * Sets up a checkout scene by hand and photographs it in the middle of a scan. The customer is put
 * at the desk with three goods in its basket, its own routines are stopped, and FindSide is
 * started directly. The camera is aimed at the employee, so that the last check can look for the
 * uniform's colour at fixed pixels.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>A side-cashier desk in a real window: a customer stands at it while the employee scans its goods.</summary>
public sealed class DeskPlayTests
{
    [DisplayFact]
    public void A_customer_stands_at_a_desk_while_the_employee_scans_its_goods()
    {
        using var play = new PlayedShop("desk-play", 9);
        var host = play.Host;
        var spawner = GameObject.FindObjectOfType<NPC_Spawner>()!;
        spawner.StopAllRoutines();

        // The prefab is picked by the type's position in FixtureTypes, so PrefabObjects must keep
        // the same order.
        var placed = EngineObject.Instantiate(ShopTemplates.PrefabObjects[Array.IndexOf(SaveGameData.FixtureTypes, "SideCashier")]!, new Vector3(0f, 0f, 6.5f), Quaternion.Identity);
        SpawnBox.MarkNew(placed);
        host.Advance(0.3f);
        var desk = placed.GetComponent<SideCashier>()!;

        var customer = spawner.Spawn()!;
        customer.transform.position = desk.arriveWaypoint!.position;
        host.Step();
        // Stopped after one step, so that FindSide, started below, is the routine moving the
        // customer.
        customer.StopAllRoutines();
        // Entries without a model are skipped, as Instantiate needs one.
        foreach (var entry in ShopTemplates.Catalogue.itemDataList.Where(e => e.ModellItem is not null).Take(3))
        {
            var item = EngineObject.Instantiate(entry.ModellItem!, customer.Basket);
            item.AddComponent<SellData>().ClassList.Add(new ItemClass { ItemID = entry.ItemNameENG, DefaultPrice = entry.DefaultItemPrice, CurrentPrice = entry.DefaultItemPrice });
            customer.myBasketItems.Add(item.transform);
        }

        // Counted by hand, because the customer was put straight at the desk.
        ShopVariable.ShopGlobal!.CurrentPeopleInside++;

        // From the side, level with the employee's chest, so the customer is not in the way.
        var employee = desk.currentEmployee!;
        var chest = employee.transform.position + new Vector3(0f, 1.2f, 0f);
        var player = play.Handle.Player.Controller.gameObject;
        player.GetComponent<FirstPersonController>()!.controlsEnabled = false;
        var camera = play.Handle.Player.Camera;
        camera.position = chest + new Vector3(-2f, 0.3f, -0.75f);
        camera.rotation = Rotation.LookRotation(chest - camera.position);

        customer.StartRoutine(customer.FindSide());
        // The moment matters: at 1.45 s the second item must be in the employee's hand, so
        // changing the scan's timing can break the checks below.
        host.Advance(1.45f);
        Assert.True(desk.Occupied);
        Assert.Same(employee.handParent, customer.myBasketItems[1].parent);
        Assert.True(employee.charAnimator!.IsInState(SideCashierNPC.ScanState));

        var image = play.Shoot("desk-scan.png");
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // Just below the crosshair: the employee's chest in the uniform's teal.
        int teal = 0;
        // A block of 40 × 40 = 1600 pixels, centred across a 1280-wide image and starting 30 below
        // its middle row, 360.
        for (int x = 620; x < 660; x++)
        {
            for (int y = 390; y < 430; y++)
            {
                var (r, g, b) = image[x, y];
                // Teal means green and blue both exceed red by more than 30: (40, 120, 110)
                // counts, (100, 120, 140) does not.
                teal += g > r + 30 && b > r + 30 ? 1 : 0;
            }
        }

        // More than 1200 of 1600 asks for over three quarters of the block.
        Assert.True(teal > 1200, $"only {teal} of 1600 pixels below the crosshair show the uniform");
    }

}
