/*
 * Plays one long session, from naming the shop to repricing a shelf, in a fixed order because
 * later stages start from the state that earlier ones left. Keys and text are scripted on the
 * backend and take effect when the host steps or advances, so the checks on the game's global
 * state come after that. The pictures taken on the way are for a person to look at; the assertions
 * here read game state and no pixels.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>The game played in a real window with scripted keys: name the shop, order a box on the computer, see it arrive.</summary>
public sealed class OrderPlayTests
{
    [DisplayFact]
    public void A_player_opens_the_computer_orders_one_box_and_sees_it_arrive()
    {
        // The shop is left unnamed so that its name field is still waiting for the typing below;
        // otherwise the constructor would press OK itself.
        using var play = new PlayedShop("order-play", 5, nameTheShop: false);
        var (backend, host) = (play.Backend, play.Host);

        backend.Script.Type("Corner Store");
        play.Handle.Hud.ShopNameField.Focus();
        host.Step();
        backend.Script.Press(Key.Enter);
        host.Step();
        Assert.Equal(ShopName.StartMoney, SaveGameData.Balance);

        // Stand before the computer desk and look down at the screen.
        var player = play.Handle.Player.Controller.gameObject;
        // Yaw is measured from positive Z towards positive X, so 270 degrees looks along negative
        // X; the positive camera pitch below tilts the view down.
        player.transform.SetPositionAndRotation(new Vector3(-4.5f, 0f, 4.5f), Rotation.Euler(0f, 270f, 0f));
        play.Handle.Player.Camera.localRotation = Rotation.Euler(25f, 0f, 0f);
        host.Advance(0.5f);
        backend.Script.Press(Key.E);
        host.Advance(0.6f);
        var g = GlobalVariables.GlobalVariablesG!;
        Assert.True(g.ComputerUI!.activeSelf, "the computer screen did not open");
        play.Shoot("catalogue.png");

        backend.Script.Press(Key.T);
        host.Step();
        backend.Script.Press(Key.B);
        host.Step();
        Assert.Single(UpdateTotalBalance.currentBasketItems);
        play.Shoot("basket.png");

        // The order needs game time to turn into a box in the scene, so a whole second is played
        // before looking for it.
        backend.Script.Press(Key.P);
        host.Advance(1f);
        var box = Assert.Single(host.ActiveScene!.FindComponents<BoxDataHolder>(false));
        Assert.Equal(1, box.secretAmount);
        Assert.True(SaveGameData.Balance < ShopName.StartMoney);

        backend.Script.Press(Key.Digit9);
        host.Advance(0.3f);
        play.Shoot("upgrades.png");
        backend.Script.Press(Key.Escape);
        host.Step();
        Assert.False(g.ComputerUI.activeSelf);

        // Out on the street, looking back at the delivery points beside the door.
        player.transform.SetPositionAndRotation(new Vector3(4f, 0f, -5f), Rotation.Euler(0f, 0f, 0f));
        play.Handle.Player.Camera.localRotation = Rotation.Euler(20f, 0f, 0f);
        XPFill.AddFill(0.6f);
        host.Advance(1f);
        play.Shoot("arrived.png");

        XPFill.AddFill(0.5f);
        host.Advance(1.5f);
        play.Shoot("levelup.png");
        host.Advance(4f);

        // A shelf with one unit on it, and its price tag asked for the dialog.
        var placed = EngineObject.Instantiate(ShopTemplates.PrefabObjects[0]!, new Vector3(0f, 0f, 7f), Quaternion.Identity);
        SpawnBox.MarkNew(placed);
        var shelf = placed.GetComponent<ShelfDataHolder>()!;
        host.Advance(0.3f);
        var bar = shelf.shelfBars[0];
        var slot = bar.SlotComponents().First();
        // The slot is stocked by hand, with 1.2 on both the item and the slot, so the 2.5 checked
        // at the end has to come from the dialog.
        slot.ClassList.Add(new ItemClass { ItemID = "Cola", DefaultPrice = 1.2f, TolerancePrice = 2f, CurrentPrice = 1.2f });
        slot.CurrentPrice = 1.2f;
        bar.itemPriceChange!.CallChange();
        host.Step();
        backend.Script.Type("2.5");
        host.Advance(0.3f);
        Assert.True(g.priceChangeUI!.activeSelf);
        play.Shoot("price.png");
        backend.Script.Press(Key.Enter);
        host.Step();
        Assert.False(g.priceChangeUI.activeSelf);
        // Exact comparison works because 2.5 has an exact binary form as a float.
        Assert.Equal(2.5f, slot.CurrentPrice);
    }

}
