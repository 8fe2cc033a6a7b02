using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests;

/// <summary>
/// The game as a launch starts it, headless over a scratch save folder: the real scenes and templates and a
/// fresh run. <see cref="OpenShop"/> loads the shop the player sees, with switches for what a test drives itself.
/// </summary>
public sealed class GameFixture : IDisposable
{
    /// <summary>A spot on the shop floor, clear of the counter and the player.</summary>
    public static readonly Vector3 FloorSpot = new(1f, 0f, 3f);

    private readonly HeadlessRun run;

    public GameFixture(int seed = 1)
    {
        run = new HeadlessRun("game-test", seed);
        GameSetup.Launch();
    }

    public string Folder => run.Folder;

    public HeadlessBackend Backend => run.Backend;

    public GameHost Host => run.Host;

    public Scene? Scene => Host.ActiveScene;

    public GlobalVariables G => GlobalVariables.GlobalVariablesG!;

    public ShopVariable Shop => ShopVariable.ShopGlobal!;

    public SpawnBox Spawner => G.spawnBox!;

    public static string AnItem => ShopTemplates.Catalogue.itemDataList[0].ItemNameENG;

    public Scene Load(string scene) => Host.LoadScene(scene);

    /// <summary>
    /// Loads the shop scene (the first of a run, or the next day's) and runs its first frame, then
    /// <paramref name="settle"/> seconds more. Without <paramref name="viewRay"/> the player's view ray is off, for tests that
    /// write its hit themselves.
    /// </summary>
    public Scene OpenShop(bool viewRay = true, float settle = 0f)
    {
        var scene = Load(MainShopScene.Name);
        if (!viewRay)
        {
            Raycasting.hit = default;
            GameObject.FindObjectOfType<Raycasting>()!.enabled = false;
        }

        Host.Step();
        Host.Advance(settle);
        return scene;
    }

    /// <summary>
    /// Hides the first launch's naming panel without naming the shop, for tests that walk or press the HUD's keys:
    /// while it is shown it takes the keyboard.
    /// </summary>
    public void CloseNamePanel() => G.saveData!.giveName!.SetActive(false);

    /// <summary>A second launch: a new host and a fresh run over the same save files.</summary>
    public void Relaunch()
    {
        run.Relaunch();
        RunState.Reset();
    }

    /// <summary>The object with this name in the active scene; fails the test when there is none.</summary>
    public GameObject Find(string name) => GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object named {name}");

    public List<TC> Live<TC>()
        where TC : class => Scene!.FindComponents<TC>(false);

    public InteractObject Clickable(string name) => Find(name).GetComponent<InteractObject>()!;

    /// <summary>Clicks and lets the click's short delay pass.</summary>
    public void Click(InteractObject o)
    {
        o.Interact();
        Host.Advance(0.05f);
    }

    /// <summary>Delivers a box and lets it fill itself.</summary>
    public BoxDataHolder Deliver(string item, int amount)
    {
        Spawner.SpawnCustomBox(item, amount);
        var box = Spawner.theObj!.GetComponent<BoxDataHolder>()!;
        Host.Advance(0.2f);
        return box;
    }

    /// <summary>Makes the view ray hit the first collider of <paramref name="layer"/> at <paramref name="point"/>.</summary>
    public void Aim(int layer, Vector3 point) => Raycasting.hit = new RaycastHit { collider = ColliderOn(layer), point = point };

    public Collider ColliderOn(int layer)
    {
        var found = Scene!.FindComponents<Collider>(false).FirstOrDefault(c => c.gameObject.layer == layer && !c.isTrigger);
        if (found is not null)
        {
            return found;
        }

        var stand = new GameObject("Stand-in " + layer) { layer = layer };
        stand.transform.position = new Vector3(0f, -200f, 0f);
        return stand.AddComponent<BoxCollider>();
    }

    /// <summary>Picks the box up and drops it on the shop floor, then waits for it to land.</summary>
    public void CarryToFloor(BoxDataHolder box, Vector3 spot)
    {
        box.PickUp();
        Host.Step();
        Aim(Layers.PlacementFloorLayer, spot);
        box.DropObjectStart();
        Host.Advance(3f);
    }

    /// <summary>The box slot keys of one box.</summary>
    public static List<string> SlotKeys(string id) =>
        KeyStore.FileExists(SaveKeys.BoxSlotFile) ? KeyStore.GetKeys(SaveKeys.BoxSlotFile).Where(k => k.StartsWith(id, StringComparison.Ordinal)).ToList() : new();

    /// <summary>The messages on screen, oldest first.</summary>
    public List<string> Toasts() =>
        G.notificationHandler!.notifyContent!.Children.Select(c => c.GetChild(0).GetChild(0).GetComponent<Text>()!.text).ToList();

    /// <summary>The shop sounds played, as indices into the clip list.</summary>
    public List<int> PlayedClips() => Backend.Recorder.Played.Select(p => ShopTemplates.Clips.IndexOf(p.Clip)).ToList();

    public void Dispose() => run.Dispose();
}
