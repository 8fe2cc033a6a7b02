using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.Shell;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>
/// Build mode on the real shop, for the placement tests: a ghost opened the way the spawner opens one, the
/// placement HUD's buttons, and the surfaces a test aims the ghost at by writing the view ray's hit.
/// </summary>
internal static class BuildModeSteps
{
    /// <summary>
    /// Opens placement with the ghost of a fixture kind and lets it start: at the template's pose, or at a
    /// fixture's old spot as a move does.
    /// </summary>
    public static RaycastGhost OpenGhost(this GameFixture t, int kind = 0, Vector3? at = null)
    {
        t.Spawner.SpawnGhost(ShopTemplates.Ghosts[kind]!);
        var ghost = t.G.globalGhost!;
        if (at is { } spot)
        {
            ghost.transform.position = spot;
        }

        t.Host.Step();
        return ghost;
    }

    public static bool PlaceOffered(this GameFixture t) => t.G.ghostPlace!.activeSelf;

    public static Button TurnRight(this GameFixture t) => PlacementButton(t, HudButtons.RotateRight);

    public static Button TurnLeft(this GameFixture t) => PlacementButton(t, HudButtons.RotateLeft);

    /// <summary>The main shop floor, on the placement layer, with the grid over it.</summary>
    public static BoxCollider Floor(this GameFixture t) => t.Handle.World.ShopFloor.GetComponent<BoxCollider>()!;

    public static Collider Outside(this GameFixture t) => t.ColliderOn(Layers.OpenGroundLayer);

    /// <summary>The wall between the main shop and the first expansion.</summary>
    public static BoxCollider Wall(this GameFixture t) => t.Save.removeWall!.GetComponentInChildren<BoxCollider>()!;

    public static GridOnGround Grid(this GameFixture t) => GameObject.FindObjectOfType<GridOnGround>()!;

    public static void Aim(this GameFixture t, Collider target, Vector3 point) => Raycasting.hit = new RaycastHit { collider = target, point = point };

    public static void AimAtNothing(this GameFixture t) => Raycasting.hit = default;

    /// <summary>A small movable body, the kind of thing a ghost must not be placed over.</summary>
    public static GameObject Crate(this GameFixture t, Vector3 position)
    {
        var crate = Blocks.Box("Crate", null, position, new Vector3(0.3f), null, layer: Layers.BoxLayer);
        crate.AddComponent<Rigidbody>().isKinematic = true;
        return crate;
    }

    public static Material LookOf(RaycastGhost ghost) => ghost.myRenderers[0].sharedMaterial!;

    private static Button PlacementButton(GameFixture t, HudButton row) => t.G.ghostHUD!.transform.Find(row.Name)!.GetComponent<Button>()!;
}
