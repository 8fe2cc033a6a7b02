/*
 * Drives the aim ray and the inventory against one placed shelf and reads the outcome from the HUD
 * objects, button listener counts and toasts. A shelf is hit either as a whole, through its
 * fixture collider, or bar by bar, through the bars' own colliders; ActivateColliders and the
 * tools switch between the two. A test that aims at a bar therefore has to open the bars first, by
 * raising that event or by fetching the eraser. Prompts change only when a frame is stepped, so
 * each new aim or flag is followed by Frame.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>A real single shelf on the floor, aimed at bar by bar: prompts, the collider switch and the eraser.</summary>
public sealed class PromptAndToolTests : IDisposable
{
    private readonly GameFixture f = new();
    private readonly ShelfDataHolder shelf;
    private readonly InventoryHandler tools;

    public PromptAndToolTests()
    {
        f.OpenShop();
        f.HoldCamera(GameFixture.Across);
        f.G.HUD!.SetActive(true);
        // Four metres along the view and then dropped to floor height, with the shelf turned to
        // face back towards the eye.
        var spot = GameFixture.Eye + (GameFixture.Across * 4f);
        shelf = f.Place(0, new Vector3(spot.X, 0f, spot.Z), Rotation.LookRotation(-GameFixture.Across)).GetComponent<ShelfDataHolder>()!;
        tools = f.G.inventoryHandler!;
        // One frame lets the new shelf start before a test reads its colliders.
        Frame();
    }

    private void Frame() => f.Host.Step();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Throws if the bar has no collider or the index is outside shelfBars, so a wrong shelf
    /// template fails here and not as a missing prompt.
    /// </summary>
    private BoxCollider BarCollider(int i) => shelf.shelfBars[i].GetComponent<BoxCollider>()!;

    /// <summary>
    /// Works from the collider's bounds, so the ray passes through the bar's centre wherever the
    /// bar sits on the shelf. The prompts still show the old aim until the next frame.
    /// </summary>
    private void AimAtBar(int i) => f.HoldCamera(Vector3.Normalize(BarCollider(i).bounds.center - GameFixture.Eye));

    /// <summary>
    /// Counts the toasts still in the list whose text matches exactly. The two GetChild(0) steps
    /// follow the toast's layout, so a change to that layout breaks this count.
    /// </summary>
    private int Toasts(string text) => f.G.notificationHandler!.notifyContent!.Children
        .Count(c => c.GetChild(0).GetChild(0).GetComponent<Text>()!.text == text);

    [Fact]
    public void The_collider_switch_follows_the_hand()
    {
        // True in the first place means that every bar's collider is on. A false there only says
        // that at least one is off, not that all are.
        var fixture = shelf.GetComponent<BoxCollider>()!;
        (bool Bars, bool Fixture) State() => (shelf.shelfBars.All(b => b.GetComponent<BoxCollider>()!.enabled), fixture.enabled);
        Assert.Equal((false, true), State());

        GlobalVariables.ActivateColliders();   // a box taken in hand
        Assert.Equal((true, false), State());
        tools.EmptyHand();
        Assert.Equal((false, true), State());
        tools.FetchInventoryItem(InventoryHandler.Eraser);
        Assert.Equal((true, false), State());
        Assert.True(InventoryHandler.holdingSomething);

        // An unknown name still clears the held item, but unlike EmptyHand it does not switch the
        // colliders back, so the bars stay open.
        tools.FetchInventoryItem("Hammer");    // no such tool: the hand empties, the fixtures keep their set
        Assert.False(InventoryHandler.holdingSomething);
        Assert.Null(InventoryHandler.currentInventoryItem);
        Assert.Equal((true, false), State());
    }

    [Fact]
    public void The_fill_prompt_follows_the_aim_bar_by_bar_and_hides_during_a_fill()
    {
        // The flag stands in for a real pickup, which is also why the colliders have to be
        // switched by hand on the next line.
        f.G.holdingBox = true;
        GlobalVariables.ActivateColliders();
        AimAtBar(0);
        Frame();
        Assert.True(shelf.shelfBars[0].promptChildren!.activeSelf);
        Assert.True(f.G.Fill!.activeSelf);
        Assert.Equal(1, f.G.FillButton!.onClick.ListenerCount);

        AimAtBar(1);
        Frame();
        Assert.False(shelf.shelfBars[0].promptChildren!.activeSelf);
        Assert.True(shelf.shelfBars[1].promptChildren!.activeSelf);
        // Still one listener: the second bar's binding took the place of the first, so a press
        // fills one bar and not both.
        Assert.Equal(1, f.G.FillButton.onClick.ListenerCount);

        f.G.moveProgress = true;
        Frame();
        Assert.False(shelf.shelfBars[1].promptChildren!.activeSelf);
        f.G.moveProgress = false;
        Frame();
        // The end of a fill does not bring the prompt back while the aim rests on the same bar;
        // the aim has to leave and return, as the next steps do.
        Assert.False(shelf.shelfBars[1].promptChildren!.activeSelf);

        f.HoldCamera(-GameFixture.Across);  // away, then back
        Frame();
        AimAtBar(1);
        Frame();
        Assert.True(shelf.shelfBars[1].promptChildren!.activeSelf);
    }

    /// <summary>
    /// An open shop with nobody inside gives the warning, a closed empty one gives the prompt, and
    /// with someone inside there is neither, open or closed.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, false)]
    [InlineData(false, 1, false, false)]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 1, false, false)]
    public void The_eraser_prompt_needs_an_empty_closed_shop(bool open, int inside, bool prompt, bool warned)
    {
        f.Shop.Open = open;
        f.Shop.CurrentPeopleInside = inside;
        tools.FetchInventoryItem(InventoryHandler.Eraser);
        AimAtBar(0);
        // Ten frames on the same bar show that the warning comes once per aim, not once per frame,
        // and that the erase listeners do not pile up.
        for (int i = 0; i < 10; i++)
        {
            Frame();
        }

        Assert.Equal(prompt, shelf.shelfBars[0].promptErase!.activeSelf);
        Assert.Equal(prompt, f.G.EraseShelf!.activeSelf);
        Assert.Equal(prompt ? 1 : 0, f.G.eraseShelfButton!.onClick.ListenerCount);
        Assert.Equal(prompt ? 1 : 0, f.G.eraseAllShelfButton!.onClick.ListenerCount);
        Assert.False(f.G.DestroyB!.activeSelf);
        Assert.Equal(warned ? 1 : 0, Toasts(Raycasting.EraserOpenMessage));
    }

    [Fact]
    public void The_open_shop_warning_returns_each_time_the_aim_comes_back_onto_a_bar()
    {
        f.Shop.Open = true;
        tools.FetchInventoryItem(InventoryHandler.Eraser);
        for (int pass = 0; pass < 2; pass++)
        {
            AimAtBar(0);
            Frame();
            // The second frame on the bar must add no toast; only looking away and back may, so
            // two passes give two.
            Frame();
            f.HoldCamera(-GameFixture.Across);
            Frame();
        }

        Assert.Equal(2, Toasts(Raycasting.EraserOpenMessage));
    }

    [Fact]
    public void With_empty_hands_the_fixture_offers_move()
    {
        // With empty hands the fixture's own collider is the one switched on, so the aim goes to
        // its centre and not to a bar.
        f.HoldCamera(Vector3.Normalize(shelf.GetComponent<BoxCollider>()!.bounds.center - GameFixture.Eye));
        Frame();
        Assert.True(f.G.Move!.activeSelf, $"the ray hit {Raycasting.hit.collider?.gameObject.name}");
        Assert.Equal(1, f.G.MoveButton!.onClick.ListenerCount);
    }

    [Fact]
    public void A_fixture_switches_its_colliders_for_an_event_raised_before_it_starts()
    {
        var fresh = EngineObject.Instantiate(ShopTemplates.PrefabObjects[0]!, new Vector3(3f, 0f, 8f), Quaternion.Identity);
        fresh.GetComponent<ShelfDataHolder>()!.UniqueID = UniqueIds.New();
        // No frame is stepped between Instantiate and this event, so the shelf has to be listening
        // before its start has run.
        GlobalVariables.ActivateColliders();
        Assert.False(fresh.GetComponent<BoxCollider>()!.enabled);
        Assert.All(fresh.GetComponent<ShelfDataHolder>()!.shelfBars, b => Assert.True(b.GetComponent<BoxCollider>()!.enabled));
    }

    [Fact]
    public void A_box_is_picked_up_and_its_goods_go_onto_the_aimed_bar_through_the_hud_buttons()
    {
        f.G.spawnBox!.SpawnCustomBox("Cola", 3);
        var box = f.G.spawnBox.theObj!.GetComponent<BoxDataHolder>()!;
        // Frees the box from its spawn parent, so that the position set next is not carried along
        // by that parent.
        box.transform.SetParent(null);
        box.transform.position = GameFixture.Eye + (GameFixture.Across * 1.5f) - new Vector3(0f, 1.6f, 0f);
        f.Host.Advance(1f);
        // Aims 0.2 above the box's position, after the second in which it could settle.
        f.HoldCamera(Vector3.Normalize(box.transform.position + new Vector3(0f, 0.2f, 0f) - GameFixture.Eye));
        Frame();
        f.G.pickupButton!.Press();
        f.Host.Advance(1f);
        Assert.True(f.G.holdingBox);

        // The pickup itself has opened the bars by now, so this test raises no collider event of
        // its own.
        AimAtBar(0);
        Frame();
        f.G.FillButton!.Press();
        f.Host.Advance(5f);

        var stocked = shelf.shelfBars[0].SlotComponents().Count(s => s.Occupied);
        // All three goods of the box must sit in slots of the aimed bar, and the shop's item list
        // must grow to the same number.
        Assert.Equal(3, stocked);
        Assert.Equal(3, f.Shop.CurrentShopItems.Count);
    }
}
