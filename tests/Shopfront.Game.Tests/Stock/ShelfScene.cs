/*
 * Builds a small shop scene around a save folder and gives shelf tests the handles to drive it.
 * The constructor launches the game setup and registers a factory; Launch loads the scene, which
 * runs Build, then steps frames so the fixture can register or restore. Run steps the host and
 * calls Harvest after each frame, so Messages grows as toasts appear. HoldBox puts a stocked box
 * into the shared GlobalVariables state, and Fill has the bar draw from that box over time. The
 * accessors from G to Slots need a loaded scene, so Launch comes before them.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

/// <summary>
/// A tiny shop over a temporary save folder: the shared state, messages, sounds, a recording spawner, a player
/// rig, a three-entry catalogue and one fixture with a single bar of five slots. Optionally the save hub too,
/// which rebuilds real fixtures from the game's templates.
/// </summary>
public sealed class ShelfScene : IDisposable
{
    private readonly HeadlessRun run = new("shelves", 3);

    public const string SceneName = "ShelfScene";
    /// <summary>
    /// Fixed rather than generated, so the fixture built after a Reload carries the same id as the
    /// one that saved its data before it.
    /// </summary>
    public const string TinyId = "0f8c7a52-3c1e-4d2b-9a6f-1b2c3d4e5f60";

    public static readonly GameObject Ghost = GameObject.CreateTemplate("Shelf - Single");
    /// <summary>
    /// Static, so scenes in the same process share these entries and models; a test that altered
    /// one would change what later tests see.
    /// </summary>
    private static readonly DataCreator Goods = BuildCatalogue();
    /// <summary>
    /// Holds toast objects rather than texts: two toasts with the same words are both recorded,
    /// while one that stays up for many frames is recorded once.
    /// </summary>
    private readonly HashSet<GameObject> seenToasts = new();

    public ShelfScene(bool withSaveHub = false)
    {
        WithSaveHub = withSaveHub;
        GameSetup.Launch();
        // The factory captures this instance and reads its flags when the scene loads, not here,
        // so WithTinyShelf and TinyIsNew can still be set between construction and Launch.
        SceneManager.Register(SceneName, () => Build(this));
    }

    public bool WithSaveHub { get; }

    /// <summary>Builds the tiny fixture; false leaves the scene without it.</summary>
    public bool WithTinyShelf { get; set; } = true;

    /// <summary>Whether the tiny fixture comes up as newly placed (it registers) or as saved (it restores).</summary>
    public bool TinyIsNew { get; set; } = true;

    public string Folder => run.Folder;

    public GameHost Host => run.Host;

    public List<string> Messages { get; } = new();

    public GlobalVariables G => GlobalVariables.GlobalVariablesG!;

    public ShopVariable Shop => ShopVariable.ShopGlobal!;

    public ShelfRecordingSpawner Spawner => (ShelfRecordingSpawner)G.spawnBox!;

    /// <summary>
    /// Looked up by name on each call, so after a Reload it yields the new scene's fixture; it
    /// throws when WithTinyShelf left the fixture out.
    /// </summary>
    public ShelfDataHolder Tiny => GameObject.Find("TinyShelf")!.GetComponent<ShelfDataHolder>()!;

    public ShelfData Bar => Tiny.shelfBars[0];

    public List<SlotData> Slots => Bar.SlotComponents().ToList();

    /// <summary>Loads the scene and runs until every fixture has registered or restored itself.</summary>
    public void Launch()
    {
        Host.LoadScene(SceneName);
        Run(0.3f);
    }

    /// <summary>The next day (or a second launch): a new scene over the same save files.</summary>
    public void Reload(bool newProcess = false)
    {
        // Must be set before Launch, because Build copies it into the holder; left true, the
        // fixture would come up as newly placed instead of restoring its saved slots.
        TinyIsNew = false;
        if (newProcess)
        {
            run.Relaunch();
            RunState.Reset();
        }

        Launch();
    }

    /// <summary>Steps frames of <paramref name="dt"/> for this long, gathering every message shown.</summary>
    public void Run(float seconds, float dt = 1f / 60f)
    {
        // The small slack absorbs float rounding. At the default step 0.3 s is 18 frames; if their
        // sum fell a hair short of 0.3, the loop would otherwise take a nineteenth.
        float end = Host.Time + seconds - 1e-5f;
        while (Host.Time < end)
        {
            Host.Step(dt);
            Harvest();
        }
    }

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
                // The text sits two levels down, on the first child of the toast's first child, so
                // this path depends on the layout of the toast prefab.
                Messages.Add(toast.transform.GetChild(0).GetChild(0).GetComponent<Text>()!.text);
            }
        }
    }

    /// <summary>A box in hand with <paramref name="slots"/> box slots, the first <paramref name="units"/> holding the item.</summary>
    public BoxDataHolder HoldBox(string itemId, int units, int slots = 8, int firstUnit = 0)
    {
        var box = new GameObject("Box") { layer = Layers.BoxLayer };
        box.transform.position = new Vector3(0, 1.2f, -1f);
        var holder = box.AddComponent<BoxDataHolder>();
        holder.UniqueID = Guid.NewGuid().ToString();
        holder.secretItemId = itemId;
        holder.Slots = new GameObject[slots];
        // An id outside the tiny catalogue still gets a box: it falls back to a bare template of
        // that name, which lets a test hold an item the shop doesn't list.
        var model = Goods.Find(itemId)?.ModellItem ?? GameObject.CreateTemplate(itemId);
        for (int i = 0; i < slots; i++)
        {
            var slot = new GameObject("BoxSlot" + i, box.transform);
            // Lays the slots out four to a row, using integer division for the row: slot 5 lands
            // at x 0.1, z 0.1.
            slot.transform.localPosition = new Vector3((i % 4) * 0.1f, 0.05f, (i / 4) * 0.1f);
            var listener = slot.AddComponent<SlotListener>();
            listener.boxDataHolder = holder;
            new GameObject("Anchor", slot.transform).transform.localPosition = new Vector3(0, 0.4f, 0);
            // Fills a window of slots clipped by the box size: 3 units from slot 2 fill slots 2, 3
            // and 4, while 4 units from slot 6 of 8 fill just 6 and 7.
            if (i >= firstUnit && i < firstUnit + units)
            {
                listener.Occupied = true;
                listener.ClassList.Add(new ItemClass { ItemID = itemId });
                var unit = EngineObject.Instantiate(model, slot.transform);
                unit.transform.localScale = new Vector3(0.6f);
                // Saves the unit under box id plus slot name, so the stored slots agree with the
                // occupied ones in the scene; empty slots get no key.
                KeyStore.Save(holder.UniqueID + slot.name, itemId, SaveKeys.BoxSlotFile);
            }

            holder.Slots[i] = slot;
        }

        // The box counts as held through these two shared values, so a later HoldBox replaces it
        // in hand without destroying the earlier box object.
        G.GlobalBoxData = holder;
        G.holdingBox = true;
        return holder;
    }

    /// <summary>What a customer does when it takes the unit off a slot.</summary>
    public static void CustomerTakes(SlotData slot)
    {
        // The unit is destroyed while myValue still points at it; clearing the reference first
        // would leave the model standing in the scene.
        EngineObject.Destroy(slot.myValue);
        slot.myValue = null;
        slot.Occupied = false;
        // The entry is blanked in place, not removed, so ClassList keeps its first element. A slot
        // without one would throw here.
        slot.ClassList[0].ItemID = string.Empty;
        slot.ClassList[0].DefaultPrice = 0f;
        slot.ClassList[0].TolerancePrice = 0f;
        ShopVariable.ShopGlobal!.CurrentShopItems.Remove(slot);
        slot.DeleteSlotPriceNPC();
    }

    /// <summary>Fills the tiny bar from a box of that many units and waits for the last unit to land.</summary>
    public void Fill(string itemId, int units)
    {
        HoldBox(itemId, units);
        Bar.StartFillShelfCoroutine();
        // Allows 0.7 s a unit plus half a second for the last to land: five units wait 4 s.
        Run((units * 0.7f) + 0.5f);
    }

    /// <summary>
    /// Sorted so that tests can compare whole lists without depending on the order in which the
    /// store returns its keys.
    /// </summary>
    public List<string> ShelfKeys() => KeyStore.GetKeys(SaveKeys.ShelfSlotFile).Order().ToList();

    public void Dispose() => run.Dispose();

    private static DataCreator BuildCatalogue()
    {
        var data = new DataCreator();
        foreach (var (name, type, price, tolerance) in new[] { ("Cola", "Beverages", 1.2f, 2f), ("Chips", "Snacks", 1.8f, 2.8f), ("Ice Cream", "Frozen", 3.5f, 5.2f) })
        {
            var model = GameObject.CreateTemplate(name);
            var body = new GameObject("Body", model.transform);
            body.AddComponent<MeshRenderer>().mesh = Mesh.Cube;
            data.itemDataList.Add(new ItemClassData { ItemNameENG = name, ItemType = type, DefaultItemPrice = price, TolerancePrice = tolerance, ModellItem = model });
        }

        return data;
    }

    private static void Build(ShelfScene s)
    {
        var systems = new GameObject("Systems");
        var g = systems.AddComponent<GlobalVariables>();
        systems.AddComponent<ShopVariable>();
        systems.AddComponent<AudioSource>();
        var sfx = systems.AddComponent<SFXHandler>();
        sfx.clips = ShopTemplates.Clips;
        var hud = new GameObject("HUD");
        hud.AddComponent<Canvas>();
        var stack = new GameObject("Messages", hud.transform);
        stack.AddComponent<UiRect>();
        var notes = systems.AddComponent<NotificationHandler>();
        notes.notifyContent = stack.transform;
        notes.notifyPrefab = ShopTemplates.Toast;
        g.notificationHandler = notes;
        g.sfxHandler = sfx;
        g.spawnBox = systems.AddComponent<ShelfRecordingSpawner>();
        // With the save hub the game's own catalogue is used, in step with the prefabs the hub is
        // given below. HoldBox still takes its models from Goods in both cases.
        g.itemData = s.WithSaveHub ? ShopTemplates.Catalogue : Goods;
        g.dustFX = ShopTemplates.DustFX;
        g.dustFXBig = ShopTemplates.DustFXBig;
        g.HUD = hud;
        g.Fill = new GameObject("Fill", hud.transform);
        g.Move = new GameObject("Move", hud.transform);
        g.ghostHUD = new GameObject("GhostHUD", hud.transform);
        g.ghostHUD.SetActive(false);

        var player = new GameObject("Player") { tag = "Player" };
        var eyes = new GameObject("PlayerCamera", player.transform);
        var rig = FirstPersonController.Attach(player, eyes.transform);
        g.playerController = rig.movement;
        g.cameraController = rig.look;

        if (s.WithSaveHub)
        {
            var save = systems.AddComponent<SaveGameData>();
            save.InteractiveBox = ShopTemplates.InteractiveBox;
            save.BigBox = ShopTemplates.BigBox;
            save.PrefabObjects = ShopTemplates.PrefabObjects;
            var point = new GameObject("Delivery");
            point.transform.position = new Vector3(3f, 0f, -1.2f);
            save.slots.Add(point);
            save.bigBoxSlots.Add(point);
        }

        if (s.WithTinyShelf)
        {
            var root = new GameObject("TinyShelf") { layer = Layers.ShelfFixtureLayer };
            root.transform.position = new Vector3(0, 0, 2f);
            var body = root.AddComponent<BoxCollider>();
            body.center = new Vector3(0, 0.5f, 0);
            body.size = new Vector3(1f, 1f, 0.5f);
            var holder = root.AddComponent<ShelfDataHolder>();
            holder.UniqueID = TinyId;
            // Decides between registering and restoring once frames run, which is why the id and
            // this flag are filled in here, before Launch steps the host.
            holder.instiatedItem = s.TinyIsNew;
            holder.myType = Ghost;
            // Frozen is left out, so of the tiny catalogue Cola and Chips match this fixture and
            // Ice Cream is the item it does not list.
            holder.Capable = new List<string> { "Beverages", "Snacks" };
            FixtureParts.Bar(holder, 0, new Vector3(0, 0.5f, 0), new Vector2(0.9f, 0.4f), 5, 1, false);
        }
    }
}
