/*
 * Presses the placement HUD's buttons with real ghosts and checks what they ask for. The first
 * test records placements and compares them with the prefab of each ghost's kind. The second
 * leaves out OpenGhost and fills the shared globals by hand, to check the shop's own HUD wiring
 * and turning.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

public sealed class GhostPlaceTests
{
    [Fact]
    public void Each_ghost_asks_for_its_own_fixture_once_per_press()
    {
        using var f = new GameFixture { ViewRay = false, RecordSpawns = true };
        f.OpenShop();
        f.Aim(f.Floor(), new Vector3(2.3f, 0f, 3.7f));
        var shelf = f.OpenGhost(0);
        f.Host.Advance(1f);

        f.G.PlaceItemButton!.Press();
        // No frame runs between the two presses, yet only one placement may be recorded.
        f.G.PlaceItemButton.Press();
        Assert.Equal(new[] { ShopTemplates.PrefabObjects[0]! }, f.Recorder.Placed);

        EngineObject.Destroy(shelf.gameObject);
        // The step lets the destruction take effect, so the next press is answered by the new
        // ghost alone.
        f.Host.Step();
        f.OpenGhost(5);
        f.Host.Advance(0.5f);
        f.G.PlaceItemButton.Press();
        Assert.Equal(new[] { ShopTemplates.PrefabObjects[0]!, ShopTemplates.PrefabObjects[5]! }, f.Recorder.Placed);
    }

    [Fact]
    public void The_shops_placement_hud_is_wired_and_hidden_and_its_buttons_turn_a_ghost()
    {
        using var t = new GameFixture();
        t.OpenShop(viewRay: false);

        var globals = GlobalVariables.GlobalVariablesG!;
        Assert.False(globals.ghostHUD!.activeSelf);
        Assert.False(globals.ghostPlace!.activeSelf);
        Assert.Same(globals.ghostPlace.GetComponent<Button>(), globals.PlaceItemButton);

        var ghost = EngineObject.Instantiate(ShopTemplates.Ghosts[2]!);
        ghost.transform.position = new Vector3(2.5f, 0f, 6.5f);
        globals.raycastGhost = ghost;
        globals.buildingPlaceMode = true;
        globals.ghostHUD.SetActive(true);
        // This aim snaps to the cell the ghost already stands on, so it must not move.
        Raycasting.hit = new RaycastHit { collider = t.Handle.World.ShopFloor.GetComponent<BoxCollider>(), point = new Vector3(2.3f, 0f, 6.7f) };
        t.Host.Advance(0.5f);
        Assert.Equal(new Vector3(2.5f, 0f, 6.5f), ghost.transform.position);
        Assert.True(globals.ghostPlace.activeSelf);

        t.Handle.BuildMode.RotateRight.Press();
        t.Host.Advance(0.6f);
        Assert.Equal(90f, ghost.transform.eulerAngles.Y, 0.01f);
        // The hit is static and outlives the fixture, so it is cleared to keep this aim out of
        // later tests.
        Raycasting.hit = default;
    }
}
