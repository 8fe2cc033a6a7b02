/*
 * Puts the saved shop back together on Start, then keeps the balance text current every frame.
 * Rebuild reads the key store in one pass: name and tutorial first, then the three id lists, from
 * which boxes and fixtures are cloned, then money, level and upgrades. Each listed id is the
 * prefix of that object's own keys, such as its type or position. The static properties store
 * nothing themselves but pass through to the current RunState. Balance changes are saved as they
 * are made, whereas a changed list, level or flag reaches the store only when its own Save method
 * is called afterwards.
 */
using System.Globalization;
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>
/// The persistence hub of the shop scene: the process-wide money, level, upgrade flags and id lists, the only
/// operations that change the balance, and the rebuild of the saved shop when the scene starts.
/// </summary>
public sealed class SaveGameData : Behaviour
{
    public static SaveGameData? SaveGameGlobal { get => Run.SaveGameGlobal; set => Run.SaveGameGlobal = value; }

    public static float Balance { get => Run.Balance; set => Run.Balance = value; }

    public static int StoreLevel { get => Run.StoreLevel; set => Run.StoreLevel = value; }

    public static bool Tutorial { get => Run.Tutorial; set => Run.Tutorial = value; }

    public static bool shopExpand { get => Run.shopExpand; set => Run.shopExpand = value; }

    public static bool shopExpandLV2 { get => Run.shopExpandLV2; set => Run.shopExpandLV2 = value; }

    public static bool canColor { get => Run.canColor; set => Run.canColor = value; }

    public static List<string> prefabData { get => Run.prefabData; set => Run.prefabData = value; }

    public static List<string> shelfData { get => Run.shelfData; set => Run.shelfData = value; }

    public static List<string> bigBoxData { get => Run.bigBoxData; set => Run.bigBoxData = value; }

    /// <summary>Big-box type texts, in the order of <see cref="BigBox"/>: the kind table's boxed rows.</summary>
    public static readonly string[] BigBoxTypes = FixtureKinds.BigBoxTypes;

    /// <summary>Fixture type texts, in the order of <see cref="PrefabObjects"/>: the kind table's rows.</summary>
    public static readonly string[] FixtureTypes = FixtureKinds.FixtureTypes;

    /// <summary>
    /// The one template for every saved stock box; it must carry a BoxDataHolder, or
    /// RestoreStockBoxes recreates none.
    /// </summary>
    public GameObject? InteractiveBox;

    /// <summary>The fixture kinds with their templates; the rebuild finds each saved type's template through its row.</summary>
    public FixtureKindTemplates Kinds = FixtureKindTemplates.Unbuilt;
    /// <summary>
    /// Points shared by two restores: stock boxes without a saved position, and fixtures.
    /// </summary>
    public List<GameObject> slots = new();
    public List<GameObject> bigBoxSlots = new();
    public GameObject? removeWall;
    public GameObject? removeWallLV2;
    public GameObject? giveName;
    public WorldText? ShopName;
    public Material? ShopMaterial;
    /// <summary>
    /// Set at the end of Rebuild; until then Update leaves the balance text alone.
    /// </summary>
    public bool loadedStuff;

    /// <summary>The big-box templates, by the big-box type table.</summary>
    public GameObject?[] BigBox => Kinds.BigBoxes;

    /// <summary>The fixture templates, by the fixture type table.</summary>
    public GameObject?[] PrefabObjects => Kinds.Fixtures;

    /// <summary>
    /// Looked up again on each access rather than cached, so after RunState.Reset the static
    /// properties reach the new run's values at once.
    /// </summary>
    private static RunState Run => RunState.Current;

    public static void AddBalance(float amount)
    {
        Balance += amount;
        KeyStore.Save(SaveKeys.Balance, Balance);
    }

    public static void DeductBalance(float amount)
    {
        // No lower bound is applied: a balance of 5 less an amount of 8 is stored as -3, so
        // whether the player can pay is for the caller to decide.
        Balance -= amount;
        KeyStore.Save(SaveKeys.Balance, Balance);
    }

    /// <summary>
    /// Writes the whole list, so call it after adding or removing an id; the same holds for the
    /// shelf and big-box lists.
    /// </summary>
    public static void SavePrefabList() => KeyStore.Save(SaveKeys.PrefabData, prefabData);

    public static void SaveShelfList() => KeyStore.Save(SaveKeys.ShelfData, shelfData);

    public static void SaveBigBoxList() => KeyStore.Save(SaveKeys.BigBoxData, bigBoxData);

    public static void SaveStoreLevel() => KeyStore.Save(SaveKeys.StoreLevel, StoreLevel);

    public static void SaveCanColor() => KeyStore.Save(SaveKeys.CanColor, canColor);

    public static void SaveExpand() => KeyStore.Save(SaveKeys.ShopExpanded, shopExpand);

    public static void SaveExpandLV2() => KeyStore.Save(SaveKeys.ShopExpandedLV2, shopExpandLV2);

    /// <summary>The balance as the HUD prints it: two decimals and a point, then "$".</summary>
    public static string BalanceText(float balance) => balance.ToString("F2", CultureInfo.CurrentCulture) + "$";

    /// <summary>
    /// Hides the wall in the scene only. Rebuild sets the wall from shopExpand, so without that
    /// flag set and saved the wall stands again at the next start.
    /// </summary>
    public void DeactivateWall() => removeWall?.SetActive(false);

    protected override void Awake()
    {
        // The first hub to wake keeps the place; a later one takes it only if the recorded hub no
        // longer exists.
        if (!SaveGameGlobal.Exists())
        {
            SaveGameGlobal = this;
        }
    }

    protected override void Start() => Rebuild();

    protected override void Update()
    {
        // The text is rewritten each frame from Balance, so code that changes the money need not
        // touch the HUD.
        if (loadedStuff && GlobalVariables.GlobalVariablesG is { } g && g.balanceText.Exists())
        {
            g.balanceText.text = BalanceText(Balance);
        }
    }

    private void Rebuild()
    {
        if (ShopName.Exists())
        {
            // Only the displayed text is cut: a saved name of 30 characters shows its first 24, or
            // 23 if the cut would split a surrogate pair, and the store keeps all 30.
            ShopName.text = KeyStore.KeyExists(SaveKeys.ShopName) ? ShopNameLength.Cut(KeyStore.Load(SaveKeys.ShopName, "My Shop")) : "My Shop";
        }

        // What counts is that the key exists, not its value. The first start shows the naming
        // object and writes the key, so the next start takes this branch even if the value written
        // was false.
        if (KeyStore.KeyExists(SaveKeys.Tutorial))
        {
            Tutorial = true;
            giveName?.SetActive(false);
        }
        else
        {
            giveName?.SetActive(true);
            KeyStore.Save(SaveKeys.Tutorial, Tutorial);
        }

        RestoreBigBoxes();
        RestoreStockBoxes();
        RestoreFixtures();

        // Without a saved balance the run keeps the one it already holds, unlike the level below,
        // which falls back to 1.
        if (KeyStore.KeyExists(SaveKeys.Balance))
        {
            Balance = KeyStore.Load(SaveKeys.Balance, Balance);
        }

        StoreLevel = KeyStore.KeyExists(SaveKeys.StoreLevel) ? KeyStore.Load(SaveKeys.StoreLevel, 1) : 1;

        if (KeyStore.KeyExists(SaveKeys.ShopExpanded))
        {
            shopExpand = KeyStore.Load(SaveKeys.ShopExpanded, shopExpand);
        }

        if (KeyStore.KeyExists(SaveKeys.ShopExpandedLV2))
        {
            shopExpandLV2 = KeyStore.Load(SaveKeys.ShopExpandedLV2, shopExpandLV2);
        }

        // A saved colour is applied only while colouring is unlocked; otherwise the material keeps
        // its present colour.
        canColor = KeyStore.KeyExists(SaveKeys.CanColor) && KeyStore.Load(SaveKeys.CanColor, false);
        if (canColor && KeyStore.KeyExists(SaveKeys.ShopColor) && ShopMaterial is not null)
        {
            ShopMaterial.color = KeyStore.Load(SaveKeys.ShopColor, ShopMaterial.color);
        }

        // The flags are inverted: each wall stands until its expansion is bought, so this must
        // follow the loading of both flags.
        removeWall?.SetActive(!shopExpand);
        removeWallLV2?.SetActive(!shopExpandLV2);
        loadedStuff = true;
    }

    private void RestoreBigBoxes()
    {
        if (!KeyStore.KeyExists(SaveKeys.BigBoxData))
        {
            return;
        }

        bigBoxData = KeyStore.Load(SaveKeys.BigBoxData, new List<string>());
        if (DropUnkept(bigBoxData, "big box"))
        {
            SaveBigBoxList();
        }

        // Walks a copy, so a change to the list while objects are being created cannot break the
        // loop.
        foreach (string id in bigBoxData.ToArray())
        {
            var template = SavedTemplate(id, "big box", Kinds.ByBigBoxType, k => k.BigBox);
            if (template is null)
            {
                continue;
            }

            // Checked on the template before cloning, which is why the clone's holder can be taken
            // below without a null check.
            var holder = template.GetComponent<BigBoxDataHolder>();
            if (holder is null)
            {
                Log.Error($"big-box template {template.name} has no holder: {id} is not recreated");
                continue;
            }

            var point = DrawPoint(bigBoxSlots, "big-box delivery points");
            var clone = point is null ? EngineObject.Instantiate(template) : EngineObject.Instantiate(template, point.transform);
            var box = clone.GetComponent<BigBoxDataHolder>()!;
            // Marks the clone as restored, not newly bought, and gives it the id its saved keys
            // begin with; both must be set before the clone's own start runs.
            box.instiatedItem = false;
            box.UniqueID = id;
            clone.transform.position = point?.transform.position ?? Vector3.Zero;
        }
    }

    private void RestoreStockBoxes()
    {
        if (!KeyStore.KeyExists(SaveKeys.PrefabData))
        {
            return;
        }

        prefabData = KeyStore.Load(SaveKeys.PrefabData, new List<string>());
        var holder = InteractiveBox?.GetComponent<BoxDataHolder>();
        // The list is already loaded here, so giving up still leaves the saved ids in it.
        if (InteractiveBox is null || holder is null)
        {
            Log.Error("no stock-box template: saved boxes are not recreated");
            return;
        }

        foreach (string id in prefabData.ToArray())
        {
            var clone = EngineObject.Instantiate(InteractiveBox);
            var box = clone.GetComponent<BoxDataHolder>()!;
            box.instiatedItem = false;
            box.UniqueID = id;
            string posKey = id + SaveKeys.PositionSuffix;
            // A box returns to where it was saved; with no saved position it goes to a random
            // delivery point, or to the origin if there are none.
            if (KeyStore.KeyExists(posKey))
            {
                clone.transform.position = KeyStore.Load(posKey, Vector3.Zero);
            }
            else
            {
                clone.transform.position = DrawPoint(slots, "delivery points")?.transform.position ?? Vector3.Zero;
            }
        }
    }

    private void RestoreFixtures()
    {
        if (!KeyStore.KeyExists(SaveKeys.ShelfData))
        {
            return;
        }

        shelfData = KeyStore.Load(SaveKeys.ShelfData, new List<string>());
        if (DropUnkept(shelfData, "fixture"))
        {
            SaveShelfList();
        }

        foreach (string id in shelfData.ToArray())
        {
            string typeKey = id + SaveKeys.TypeSuffix;
            if (KeyStore.KeyExists(typeKey))
            {
                Log.Info(typeKey + " " + KeyStore.Load(typeKey, string.Empty));
            }

            var template = SavedTemplate(id, "fixture", Kinds.ByType, k => k.Template);
            // Either failure skips this fixture alone and leaves its id listed.
            if (template is null || !HasHolder(template, id))
            {
                continue;
            }

            var point = DrawPoint(slots, "delivery points");
            var clone = point is null ? EngineObject.Instantiate(template) : EngineObject.Instantiate(template, point.transform);
            MarkForRestore(clone, id);
            clone.transform.position = point?.transform.position ?? Vector3.Zero;
        }
    }

    /// <summary>
    /// Takes out of a list the ids whose type was never saved or is gone (an older save's removal cut short):
    /// there is nothing to rebuild them from, and the list is saved without them once.
    /// </summary>
    private static bool DropUnkept(List<string> ids, string what)
    {
        // Edits the caller's list in place. For an id "a1" the key looked for is "a1myType".
        int dropped = ids.RemoveAll(id => !KeyStore.KeyExists(id + SaveKeys.TypeSuffix));
        if (dropped > 0)
        {
            Log.Info($"{dropped} listed {what} id(s) had no saved keys and are taken off the list");
        }

        return dropped > 0;
    }

    /// <summary>
    /// Accepts the same three holders that MarkForRestore fills in; a new kind of holder has to be
    /// added to both.
    /// </summary>
    private static bool HasHolder(GameObject template, string id)
    {
        if (template.GetComponent<ShelfDataHolder>() is not null || template.GetComponent<SideCashier>() is not null || template.GetComponent<VendingMachineData>() is not null)
        {
            return true;
        }

        Log.Error($"fixture template {template.name} has no holder: {id} is not recreated");
        return false;
    }

    /// <summary>
    /// Sets the restore flag and the saved id on whichever holder the just-cloned fixture carries, before its
    /// start in the next frame reads them.
    /// </summary>
    private static void MarkForRestore(GameObject fixture, string id)
    {
        // The first holder found wins, in the order shelf, side cashier, vending machine.
        if (fixture.GetComponent<ShelfDataHolder>() is { } shelf)
        {
            shelf.instiatedItem = false;
            shelf.UniqueID = id;
        }
        else if (fixture.GetComponent<SideCashier>() is { } desk)
        {
            desk.Instiated = false;
            desk.UniqueID = id;
        }
        else if (fixture.GetComponent<VendingMachineData>() is { } machine)
        {
            machine.Instiated = false;
            machine.UniqueID = id;
        }
    }

    /// <summary>
    /// The template of the kind whose type text is saved under the id: <paramref name="find"/> gives the kind's
    /// row, <paramref name="template"/> what it built. A missing or unknown type, or a kind not built yet, is
    /// logged and the object skipped; its id stays listed so nothing saved is lost.
    /// </summary>
    private static GameObject? SavedTemplate(string id, string what, Func<string, BuiltFixtureKind?> find, Func<BuiltFixtureKind, GameObject?> template)
    {
        string typeKey = id + SaveKeys.TypeSuffix;
        if (!KeyStore.KeyExists(typeKey))
        {
            Log.Error($"{what} {id} has no saved type: not recreated");
            return null;
        }

        // The type text selects the row through find, and template then picks the boxed or the
        // placed form, so one lookup serves both big boxes and fixtures.
        string type = KeyStore.Load(typeKey, string.Empty);
        if (find(type) is not { } kind)
        {
            Log.Error($"{what} {id} has an unknown type \"{type}\": not recreated");
            return null;
        }

        if (template(kind) is not { } built)
        {
            Log.Error($"{what} {id} of type \"{type}\" has no template yet: not recreated");
            return null;
        }

        return built;
    }

    private static GameObject? DrawPoint(List<GameObject> points, string what)
    {
        if (points.Count == 0)
        {
            Log.Error($"no {what} in the scene: placing at the origin");
            return null;
        }

        // The upper bound is exclusive: four points give indices 0 to 3. Points are not reserved,
        // so two objects can draw the same one.
        return points[Rand.Range(0, points.Count)];
    }
}
