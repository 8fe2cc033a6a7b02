using Shopfront.Game.Checkout;
using Shopfront.Game.Customers;
using Shopfront.Game.Stock;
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

    public List<GameObject> LookWaypoints = new();
    public List<GameObject> LeaveWaypoints = new();
    public List<GameObject> WaitCheckOut = new();
    public List<GameObject> CheckoutSlots = new();
    public List<GameObject> EndCheckoutSlots = new();
    public GameObject? UnpackZone;
    public Transform? ShopUIContent;
    public GameObject? ShopUIContentPrefab;
    public Transform? shopCamera;
    public Camera? shopCameraReal;
    public MouseLook? shopMouse;
    public GameObject? arrowHelper;
    public CashierQueue? cashierQueue;
    public ShopItemGiver? shopItemGiver;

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
