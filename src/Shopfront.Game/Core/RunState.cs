using Shopfront.Game.Checkout;
using Shopfront.Game.Economy;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>
/// Everything a launch starts afresh, in one object: the money and progress the save hub holds, the tool in
/// hand, the view ray's last hit, the scene singletons and the collider events. The process-wide names the
/// game calls (<see cref="SaveGameData.Balance"/>, <see cref="GlobalVariables.GlobalVariablesG"/>, …) are
/// doors to <see cref="Current"/>; <see cref="Reset"/> is the one way to start over, at launch and in tests.
/// The templates are not here: they are built once and only ever cloned.
/// </summary>
public sealed class RunState
{
    public static RunState Current { get; private set; } = new();

    // The save hub's process-wide record.
    public SaveGameData? SaveGameGlobal;
    public float Balance;
    public int StoreLevel;
    public bool Tutorial;
    public bool shopExpand;
    public bool shopExpandLV2;
    public bool canColor;
    public List<string> prefabData = new();
    public List<string> shelfData = new();
    public List<string> bigBoxData = new();

    // The scene singletons.
    public GlobalVariables? GlobalVariablesG;
    public ShopVariable? ShopGlobal;

    // The tool in hand.
    public string? currentInventoryItem;
    public InventoryClass? inventoryClass;
    public bool holdingSomething;

    // The view ray.
    public RaycastHit hit;
    public BoxDataHolder? boxDataHolder;

    /// <summary>The unit in the air during a shelf fill, if any.</summary>
    public AnimateObject? FlyingUnit;

    /// <summary>The experience bar, the day's statistics and the order basket.</summary>
    public EconomyRunState Economy = new();

    /// <summary>The main register's Leave button and the running total of the customer at the register.</summary>
    public CheckoutRunState Checkout = new();

    public GlobalVariables.Activator? OnActivateColliders;
    public GlobalVariables.Activator? OnDeactivateColliders;

    /// <summary>
    /// Starts a new run: every field above takes its first value, and the shop's colourable wall paint its
    /// first colour (the material is shared by every scene of a run, so a colour picked last run would stay).
    /// </summary>
    public static void Reset()
    {
        Current = new RunState();
        ShopLook.ShopMaterial.color = ShopLook.ShopMaterialColor;
    }
}
