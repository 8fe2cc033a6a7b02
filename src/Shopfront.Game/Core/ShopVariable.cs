using Shopfront.Game.Checkout;
using Shopfront.Game.Customers;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>
/// The shop's states, counters and registries for one scene, and the way points customers walk.
/// Nothing here is saved: the registries refill themselves as the scene's objects start.
/// </summary>
public sealed class ShopVariable : Behaviour
{
    public static ShopVariable? ShopGlobal { get => RunState.Current.ShopGlobal; set => RunState.Current.ShopGlobal = value; }

    public int CurrentPeopleInside;
    public bool Open;
    public bool SellProgress;
    public bool currentlyCashierMode;
    public bool exitBlocked;
    public bool currentlySomeoneChoosing;
    public bool MainCashierOccupied;

    public List<SlotData> CurrentShopItems = new();
    public List<SideCashier> CurrentSideCashiers = new();
    public List<VendingMachineData> CurrentVendingMachines = new();

    /// <summary>The shop scene's handle; the way points, the unpack zone and the register camera read through it.</summary>
    [NonSerialized]
    public MainShop? Shop;

    public List<GameObject> LookWaypoints => SpotsOf(s => s.LookWaypoints);

    public List<GameObject> LeaveWaypoints => SpotsOf(s => s.LeaveWaypoints);

    public List<GameObject> WaitCheckOut => SpotsOf(s => s.WaitCheckOut);

    public List<GameObject> CheckoutSlots => SpotsOf(s => s.CheckoutSlots);

    public List<GameObject> EndCheckoutSlots => SpotsOf(s => s.EndCheckoutSlots);

    public GameObject? UnpackZone => Shop?.World.Spots.UnpackZone;

    public Transform? ShopUIContent;
    public GameObject? ShopUIContentPrefab;
    public Transform? shopCamera => Shop?.World.Counter.RegisterCamera;

    public Camera? shopCameraReal;
    public MouseLook? shopMouse;
    public GameObject? arrowHelper;
    public CashierQueue? cashierQueue;
    public ShopItemGiver? shopItemGiver;

    private List<GameObject> SpotsOf(Func<ShopSpots, Transform> group) => Shop is { } shop ? shop.World.Spots.SpotsOf(group(shop.World.Spots)) : [];

    protected override void Awake()
    {
        // The reset runs whether or not this component becomes the scene's instance.
        currentlyCashierMode = false;
        currentlySomeoneChoosing = false;
        Open = false;
        MainCashierOccupied = false;
        SellProgress = false;
        exitBlocked = false;
        CurrentPeopleInside = 0;
        CurrentShopItems.Clear();
        if (!ShopGlobal.Exists())
        {
            ShopGlobal = this;
        }
    }

    protected override void Start()
    {
        shopCameraReal = shopCamera.Exists() ? shopCamera.GetComponent<Camera>() : null;
    }
}
