using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>
/// A tiny build-mode scene: the shared state, a spawner that records placements, the placement HUD, a floor on
/// the placement layer with its grid, open ground, a wall and a fixture's side. Tests aim by writing the view
/// ray's shared hit themselves.
/// </summary>
public sealed class GhostFixture : IDisposable
{
    public GhostFixture(Vector3? floorMin = null, float gridSize = 1f)
    {
        Test = new GameFixture();
        Test.Host.CreateEmptyScene("GhostFixture");
        Raycasting.hit = default;

        var systems = new GameObject("Systems");
        Globals = systems.AddComponent<GlobalVariables>();
        Spawner = systems.AddComponent<GhostTestSpawner>();
        Globals.spawnBox = Spawner;

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        GhostHud = BuildModeHudBuilder.Build(canvas.transform).Panel;
        Globals.ghostHUD = GhostHud;
        Globals.ghostPlace = GhostHud.transform.Find("ghostPlace")!.gameObject;
        Globals.PlaceItemButton = Globals.ghostPlace.GetComponent<Button>();
        TurnRight = GhostHud.transform.Find("RotateRightButton")!.GetComponent<Button>()!;
        TurnLeft = GhostHud.transform.Find("RotateLeftButton")!.GetComponent<Button>()!;

        Vector3 min = floorMin ?? Vector3.Zero;
        var look = new Material("Floor", Color.White);
        var floor = Blocks.Span("Floor", null, min - new Vector3(0f, 0.1f, 0f), min + new Vector3(20f, 0f, 20f), look, layer: Layers.PlacementFloorLayer);
        Floor = floor.GetComponent<BoxCollider>()!;
        Outside = Blocks.Box("Outside", null, new Vector3(0f, -0.05f, -30f), new Vector3(20f, 0.1f, 20f), look, layer: Layers.OpenGroundLayer).GetComponent<BoxCollider>()!;
        Wall = Blocks.Box("Wall", null, new Vector3(0f, 1.5f, 40f), new Vector3(20f, 3f, 0.2f), look).GetComponent<BoxCollider>()!;
        FixtureSide = Blocks.Box("Fixture", null, new Vector3(0f, 1f, -50f), Vector3.One, look, layer: Layers.ShelfFixtureLayer).GetComponent<BoxCollider>()!;

        Grid = new GameObject("Grid").AddComponent<GridOnGround>();
        Grid.groundRenderer = floor.GetComponent<MeshRenderer>();
        Grid.gridSize = gridSize;
        Test.Host.Step();
    }

    public GameFixture Test { get; }

    public GameHost Host => Test.Host;

    public GlobalVariables Globals { get; }

    public GhostTestSpawner Spawner { get; }

    public GameObject GhostHud { get; }

    public Button TurnRight { get; }

    public Button TurnLeft { get; }

    public BoxCollider Floor { get; }

    public BoxCollider Outside { get; }

    public BoxCollider Wall { get; }

    public BoxCollider FixtureSide { get; }

    public GridOnGround Grid { get; }

    public bool PlaceOffered => Globals.ghostPlace!.activeSelf;

    /// <summary>
    /// Opens placement with the ghost of a fixture kind, the way the spawner does, and lets it start: at the
    /// template's pose, or at a fixture's old spot as a move does.
    /// </summary>
    public RaycastGhost Spawn(int kind = 0, Vector3? at = null)
    {
        var go = EngineObject.Instantiate(ShopTemplates.Ghosts[kind]!);
        if (at is { } spot)
        {
            go.transform.position = spot;
        }

        Globals.raycastGhost = go;
        Globals.globalGhost = go.GetComponent<RaycastGhost>();
        Globals.buildingPlaceMode = true;
        GhostHud.SetActive(true);
        Host.Step();
        return go.GetComponent<RaycastGhost>()!;
    }

    public void Aim(Collider target, Vector3 point) => Raycasting.hit = new RaycastHit { collider = target, point = point };

    public void AimAtNothing() => Raycasting.hit = default;

    /// <summary>A small movable body, the kind of thing a ghost must not be placed over.</summary>
    public GameObject Crate(Vector3 position)
    {
        var crate = Blocks.Box("Crate", null, position, new Vector3(0.3f), null, layer: Layers.BoxLayer);
        crate.AddComponent<Rigidbody>().isKinematic = true;
        return crate;
    }

    public static Material LookOf(RaycastGhost ghost) => ghost.myRenderers[0].sharedMaterial!;

    public void Dispose()
    {
        Raycasting.hit = default;
        Test.Dispose();
    }
}
