using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Testing;

/// <summary>
/// The game as a launch starts it, headless over a scratch save folder: the real scenes and templates and a
/// fresh run. <see cref="OpenShop"/> loads the shop the player sees; the switches (<see cref="ViewRay"/>,
/// <see cref="RecordSpawns"/>, <see cref="DeliveryPoints"/>, <see cref="Customers"/>) leave out or swap what a test drives itself, in
/// every shop this fixture loads, the next day's too.
/// </summary>
public sealed class GameFixture : IDisposable
{
    /// <summary>A spot on the shop floor, clear of the counter and the player.</summary>
    public static readonly Vector3 FloorSpot = new(1f, 0f, 3f);

    /// <summary>Where <see cref="HoldCamera"/> puts the eye: near the door, inside.</summary>
    public static readonly Vector3 Eye = new(-1.5f, 1.6f, 0.6f);

    /// <summary>From <see cref="Eye"/> diagonally across the empty floor, 11 m to the far corner.</summary>
    public static readonly Vector3 Across = Vector3.Normalize(new Vector3(7f, 0f, 8.9f));

    private readonly HeadlessRun run;
    private readonly HashSet<GameObject> seenToasts = new();

    public GameFixture(int seed = 1)
    {
        run = new HeadlessRun("game-test", seed, GameSetup.Configure);
        GameSetup.Launch();

        // Every load of the shop, by this fixture or by the game (the next day through "Blank"), is tailored
        // by the switches; Dispose puts the game's own builder back.
        SceneManager.Register(MainShopScene.Name, () =>
        {
            MainShopScene.Build();
            Tailor(Platform.Scene.Current!);
        });
    }

    /// <summary>False: the player's view ray is off, for tests that write its hit themselves.</summary>
    public bool ViewRay { get; set; } = true;

    /// <summary>True: the spawner is a <see cref="RecordingSpawner"/>, which records boxes, moves and placements instead.</summary>
    public bool RecordSpawns { get; set; }

    /// <summary>False: the save hub and the spawner have no delivery points for boxes and big boxes.</summary>
    public bool DeliveryPoints { get; set; } = true;

    /// <summary>False: no customer comes by itself, for tests that bring their own.</summary>
    public bool Customers { get; set; } = true;

    public string Folder => run.Folder;

    /// <summary>
    /// Names errors this test provokes on purpose: any error logged whose text contains none of these fails the
    /// test when the fixture is disposed.
    /// </summary>
    public void ExpectErrors(params string[] texts) => run.ExpectErrors(texts);

    public HeadlessBackend Backend => run.Backend;

    public GameHost Host => run.Host;

    public Scene? Scene => Host.ActiveScene;

    public GlobalVariables G => GlobalVariables.GlobalVariablesG!;

    public ShopVariable Shop => ShopVariable.ShopGlobal!;

    /// <summary>The shop scene's handle, as its builders made it.</summary>
    public MainShop Handle => G.Shop!;

    public SpawnBox Spawner => G.spawnBox!;

    /// <summary>The spawner when <see cref="RecordSpawns"/> is on.</summary>
    public RecordingSpawner Recorder => (RecordingSpawner)G.spawnBox!;

    public SaveGameData Save => SaveGameData.SaveGameGlobal!;

    /// <summary>Every message shown while <see cref="Run"/>, <see cref="Key"/> or <see cref="Harvest"/> looked, oldest first.</summary>
    public List<string> Messages { get; } = new();

    public static string AnItem => ShopTemplates.Catalogue.itemDataList[0].ItemNameENG;

    public Scene Load(string scene) => Host.LoadScene(scene);

    /// <summary>
    /// Loads the shop scene (the first of a run, or the next day's) and runs its first frame, then
    /// <paramref name="settle"/> seconds more. <paramref name="viewRay"/> sets <see cref="ViewRay"/> first.
    /// </summary>
    public Scene OpenShop(bool? viewRay = null, float settle = 0f)
    {
        ViewRay = viewRay ?? ViewRay;
        var scene = Load(MainShopScene.Name);
        Host.Step();
        Host.Advance(settle);
        return scene;
    }

    /// <summary>Starts a new day through "Blank", as the day summary's restart does, and lets the shop settle.</summary>
    public void NextDay()
    {
        SceneManager.LoadScene(BlankScene.Name);
        Host.Step();
        Host.Advance(3.05f);
        Host.Step();
        seenToasts.Clear();
        Host.Advance(0.5f);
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

    /// <summary>The object with this name in the active scene; throws when there is none, which fails the test.</summary>
    public GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"no object named {name}");

    public List<TC> Live<TC>()
        where TC : class => Scene!.FindComponents<TC>(false);

    public InteractObject Clickable(string name) => Find(name).GetComponent<InteractObject>()!;

    /// <summary>Clicks and lets the click's short delay pass.</summary>
    public void Click(InteractObject o)
    {
        o.Interact();
        Host.Advance(0.05f);
    }

    /// <summary>Steps frames of <paramref name="dt"/> for this long, gathering every message shown.</summary>
    public void Run(float seconds, float dt = 1f / 60f)
    {
        float end = Host.Time + seconds - 1e-5f;
        while (Host.Time < end)
        {
            Host.Step(dt);
            Harvest();
        }
    }

    /// <summary>Adds the messages on screen that were not seen yet to <see cref="Messages"/>.</summary>
    public void Harvest()
    {
        if (G.notificationHandler?.notifyContent is not { } stack)
        {
            return;
        }

        foreach (var toast in stack.Children.Select(c => c.gameObject))
        {
            if (seenToasts.Add(toast))
            {
                Messages.Add(toast.transform.GetChild(0).GetChild(0).GetComponent<Text>()!.text);
            }
        }
    }

    /// <summary>A key pressed for one frame.</summary>
    public void Key(Key key)
    {
        Backend.Input.Press(key);
        Host.Step();
        Harvest();
        Backend.Input.Release(key);
        Host.Step();
        Harvest();
    }

    /// <summary>A fixture of the kind table's row <paramref name="kind"/> on the floor, as a placement leaves it; it registers after <see cref="Run"/>.</summary>
    public GameObject Place(int kind, Vector3 at, Quaternion? rotation = null)
    {
        var fixture = EngineObject.Instantiate(ShopTemplates.PrefabObjects[kind]!, at, rotation ?? Quaternion.Identity);
        SpawnBox.MarkNew(fixture);
        return fixture;
    }

    /// <summary>
    /// Holds the player's camera still at <see cref="Eye"/>, looking along <paramref name="direction"/>; the player's
    /// own controls are off from then on, so only the test moves the view.
    /// </summary>
    public Transform HoldCamera(Vector3 direction)
    {
        Handle.Player.Controller.controlsEnabled = false;
        var camera = Handle.Player.Camera;
        camera.position = Eye;
        camera.rotation = Rotation.LookRotation(direction);
        return camera;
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

    public void Dispose()
    {
        SceneManager.Register(MainShopScene.Name, MainShopScene.Build);
        run.Dispose();
    }

    /// <summary>Applies the switches to a shop scene just built, before anything in it wakes.</summary>
    private void Tailor(Scene scene)
    {
        if (!ViewRay)
        {
            Raycasting.hit = default;
            foreach (var ray in scene.FindComponents<Raycasting>(true))
            {
                ray.enabled = false;
            }
        }

        var globals = scene.FindComponents<GlobalVariables>(true).Single();
        var save = scene.FindComponents<SaveGameData>(true).Single();
        var spawner = globals.spawnBox!;
        if (RecordSpawns)
        {
            var recorder = spawner.gameObject.AddComponent<RecordingSpawner>();
            recorder.slots = spawner.slots;
            recorder.bigBoxSlots = spawner.bigBoxSlots;
            recorder.InteractiveBox = spawner.InteractiveBox;
            recorder.BigBoxes = spawner.BigBoxes;
            EngineObject.Destroy(spawner);
            globals.Shop!.Spawner = spawner = recorder;
        }

        if (!Customers)
        {
            foreach (var customerSpawner in scene.FindComponents<NPC_Spawner>(true))
            {
                customerSpawner.enabled = false;
            }
        }

        if (!DeliveryPoints)
        {
            save.slots.Clear();
            save.bigBoxSlots.Clear();
            spawner.slots = Array.Empty<GameObject>();
            spawner.bigBoxSlots = Array.Empty<GameObject>();
        }
    }
}
