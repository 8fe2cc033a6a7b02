/*
 * Start runs Rebuild, which reads KeyStore, recreates the saved boxes and fixtures, then restores
 * balance, level, upgrade flags, wall colour and the removable walls. The state lives in static
 * fields, while templates, spawn points and walls belong to the instance. Changes are made in
 * memory first and then written under their own key, either by the balance methods or by the
 * matching Save method. Once Rebuild has set loadedStuff, Update copies the balance to the HUD
 * every frame.
 */
using System.Globalization;
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>
/// The persistence hub of the shop scene: the process-wide money, level, upgrade flags and id lists, the only
/// operations that change the balance, and the rebuild of the saved shop when the scene starts.
/// </summary>
public sealed class SaveGameData : Behaviour
{
    public static SaveGameData? SaveGameGlobal;

    public static float Balance;
    public static int StoreLevel;
    public static bool Tutorial;
    public static bool shopExpand;
    public static bool shopExpandLV2;
    public static bool canColor;
    /// <summary>
    /// Ids of the saved stock boxes; fixtures are listed in shelfData. Each id is also the stem of
    /// further keys, such as id + TypeSuffix or id + PositionSuffix.
    /// </summary>
    public static List<string> prefabData = new();
    /// <summary>
    /// Ids of all saved fixtures: side-cashier desks and vending machines as well as shelves.
    /// </summary>
    public static List<string> shelfData = new();
    public static List<string> bigBoxData = new();

    /// <summary>Big-box type texts, in the order of <see cref="BigBox"/>: the kind table's boxed rows.</summary>
    public static readonly string[] BigBoxTypes = FixtureKinds.BigBoxTypes;

    /// <summary>Fixture type texts, in the order of <see cref="PrefabObjects"/>: the kind table's rows.</summary>
    public static readonly string[] FixtureTypes = FixtureKinds.FixtureTypes;

    public GameObject? InteractiveBox;
    /// <summary>
    /// Matched to BigBoxTypes by index, so the order must agree. An empty entry is allowed: boxes
    /// of that type are logged and skipped.
    /// </summary>
    public GameObject?[] BigBox = new GameObject?[FixtureKinds.BigBoxTypes.Length];
    public GameObject?[] PrefabObjects = new GameObject?[FixtureKinds.FixtureTypes.Length];
    public List<GameObject> slots = new();
    public List<GameObject> bigBoxSlots = new();
    public GameObject? removeWall;
    public GameObject? removeWallLV2;
    public GameObject? giveName;
    public WorldText? ShopName;
    public Material? ShopMaterial;
    public bool loadedStuff;

    public static void AddBalance(float amount)
    {
        // The HUD needs no call from here, because Update reads the new value on the next frame.
        Balance += amount;
        KeyStore.Save(SaveKeys.Balance, Balance);
    }

    public static void DeductBalance(float amount)
    {
        // No floor is applied: deducting 30 from 20 stores -10.
        Balance -= amount;
        KeyStore.Save(SaveKeys.Balance, Balance);
    }

    /// <summary>
    /// Writes the whole list as it stands, so change prefabData before calling this.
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

    /// <summary>Gives the process-wide fields their first values, as a new process has them.</summary>
    internal static void ResetProcessState()
    {
        // The lists are replaced rather than cleared, so a reference taken earlier keeps its old
        // contents. StoreLevel stays 0 only until Rebuild, which starts a new shop at level 1.
        SaveGameGlobal = null;
        Balance = 0f;
        StoreLevel = 0;
        Tutorial = false;
        shopExpand = false;
        shopExpandLV2 = false;
        canColor = false;
        prefabData = new List<string>();
        shelfData = new List<string>();
        bigBoxData = new List<string>();
    }

    /// <summary>
    /// Hides the first wall only for now; the wall returns at the next Rebuild unless shopExpand
    /// has been set and saved too.
    /// </summary>
    public void DeactivateWall() => removeWall?.SetActive(false);

    protected override void Awake()
    {
        // The first instance to wake keeps the slot, and a later one does not replace it while it
        // exists.
        if (!SaveGameGlobal.Exists())
        {
            SaveGameGlobal = this;
        }
    }

    protected override void Start() => Rebuild();

    protected override void Update()
    {
        if (loadedStuff && GlobalVariables.GlobalVariablesG is { } g && g.balanceText.Exists())
        {
            g.balanceText.text = BalanceText(Balance);
        }
    }

    private void Rebuild()
    {
        if (ShopName.Exists())
        {
            ShopName.text = KeyStore.KeyExists(SaveKeys.ShopName) ? KeyStore.Load(SaveKeys.ShopName, "My Shop") : "My Shop";
        }

        // The key's presence counts, not its value. The first start finds no key, shows giveName
        // and saves the flag; the next start finds the key, sets Tutorial to true and hides
        // giveName.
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

        // Without a saved balance the static value is left as it is, which is 0 in a new process.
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

        canColor = KeyStore.KeyExists(SaveKeys.CanColor) && KeyStore.Load(SaveKeys.CanColor, false);
        // A saved colour is applied only while canColor is true; otherwise the material keeps the
        // colour it has.
        if (canColor && KeyStore.KeyExists(SaveKeys.ShopColor) && ShopMaterial is not null)
        {
            ShopMaterial.color = KeyStore.Load(SaveKeys.ShopColor, ShopMaterial.color);
        }

        // A wall stands while its expansion is not bought: shopExpand true gives SetActive(false).
        removeWall?.SetActive(!shopExpand);
        removeWallLV2?.SetActive(!shopExpandLV2);
        // Set last, so the HUD never shows a balance that has not been loaded yet.
        loadedStuff = true;
    }

    private void RestoreBigBoxes()
    {
        if (!KeyStore.KeyExists(SaveKeys.BigBoxData))
        {
            return;
        }

        bigBoxData = KeyStore.Load(SaveKeys.BigBoxData, new List<string>());
        // Loops over a copy, so a change to bigBoxData while boxes are being created cannot break
        // the enumeration.
        foreach (string id in bigBoxData.ToArray())
        {
            var template = TemplateFor(id, BigBoxTypes, BigBox, "big box");
            if (template is null)
            {
                continue;
            }

            var holder = template.GetComponent<BigBoxDataHolder>();
            if (holder is null)
            {
                Log.Error($"big-box template {template.name} has no holder: {id} is not recreated");
                continue;
            }

            // The mark goes on the shared template and must be set before Instantiate; the next id
            // of the same type overwrites it.
            holder.instiatedItem = false;
            holder.UniqueID = id;
            var point = DrawPoint(bigBoxSlots, "big-box delivery points");
            var clone = point is null ? EngineObject.Instantiate(template) : EngineObject.Instantiate(template, point.transform);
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
        // prefabData is already loaded here, so the ids survive a later SavePrefabList even when
        // no box can be recreated.
        if (InteractiveBox is null || holder is null)
        {
            Log.Error("no stock-box template: saved boxes are not recreated");
            return;
        }

        foreach (string id in prefabData.ToArray())
        {
            holder.instiatedItem = false;
            holder.UniqueID = id;
            var clone = EngineObject.Instantiate(InteractiveBox);
            string posKey = id + SaveKeys.PositionSuffix;
            // A box with a saved position returns to it; a random delivery point is drawn only for
            // the others.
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
        foreach (string id in shelfData.ToArray())
        {
            string typeKey = id + SaveKeys.TypeSuffix;
            if (KeyStore.KeyExists(typeKey))
            {
                Log.Info(typeKey + " " + KeyStore.Load(typeKey, string.Empty));
            }

            var template = TemplateFor(id, FixtureTypes, PrefabObjects, "fixture");
            // The order matters: MarkForRestore needs the template found first, and it must
            // succeed before anything is cloned.
            if (template is null || !MarkForRestore(template, id))
            {
                continue;
            }

            var point = DrawPoint(slots, "delivery points");
            var clone = point is null ? EngineObject.Instantiate(template) : EngineObject.Instantiate(template, point.transform);
            clone.transform.position = point?.transform.position ?? Vector3.Zero;
        }
    }

    /// <summary>Sets the restore flag and the saved id on whichever holder the fixture template carries.</summary>
    private static bool MarkForRestore(GameObject template, string id)
    {
        // The first holder found, in the order shelf, desk, machine, takes the mark, and the rest
        // are not looked at.
        if (template.GetComponent<ShelfDataHolder>() is { } shelf)
        {
            shelf.instiatedItem = false;
            shelf.UniqueID = id;
            return true;
        }

        if (template.GetComponent<SideCashier>() is { } desk)
        {
            desk.Instiated = false;
            desk.UniqueID = id;
            return true;
        }

        if (template.GetComponent<VendingMachineData>() is { } machine)
        {
            machine.Instiated = false;
            machine.UniqueID = id;
            return true;
        }

        Log.Error($"fixture template {template.name} has no holder: {id} is not recreated");
        return false;
    }

    /// <summary>
    /// The template whose type text is saved under the id. A missing or unknown type is logged and the
    /// object skipped; its id stays listed so nothing saved is lost.
    /// </summary>
    private static GameObject? TemplateFor(string id, string[] types, GameObject?[] templates, string what)
    {
        string typeKey = id + SaveKeys.TypeSuffix;
        if (!KeyStore.KeyExists(typeKey))
        {
            Log.Error($"{what} {id} has no saved type: not recreated");
            return null;
        }

        string type = KeyStore.Load(typeKey, string.Empty);
        // The position in types selects the template: a type found at index 2 uses templates[2].
        // The match is exact, including case.
        int index = Array.IndexOf(types, type);
        if (index < 0)
        {
            Log.Error($"{what} {id} has an unknown type \"{type}\": not recreated");
            return null;
        }

        // Covers a template array shorter than the type list as well as an unfilled entry.
        if (index >= templates.Length || templates[index] is null)
        {
            Log.Error($"{what} {id} of type \"{type}\" has no template yet: not recreated");
            return null;
        }

        return templates[index];
    }

    private static GameObject? DrawPoint(List<GameObject> points, string what)
    {
        if (points.Count == 0)
        {
            Log.Error($"no {what} in the scene: placing at the origin");
            return null;
        }

        // Drawing does not remove the point, so two objects can land on the same one.
        return points[Rand.Range(0, points.Count)];
    }
}
