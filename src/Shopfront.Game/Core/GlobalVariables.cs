using Shopfront.Game.Checkout;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Game.Shell;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>
/// The scene's shared state: busy flags, the HUD's buttons and panels, the scene's services, the player rig
/// and the checkout counters. Every flag starts false and both counters 0 with each scene load.
/// </summary>
public sealed class GlobalVariables : Behaviour
{
    public static GlobalVariables? GlobalVariablesG { get => RunState.Current.GlobalVariablesG; set => RunState.Current.GlobalVariablesG = value; }

    /// <summary>Raised when a box is taken in hand: shelf bars take the aim, fixtures let it through.</summary>
    public static event Activator? OnActivateColliders
    {
        add => RunState.Current.OnActivateColliders += value;
        remove => RunState.Current.OnActivateColliders -= value;
    }

    /// <summary>Raised when a drop begins, when the hand is emptied and when a tool is taken.</summary>
    public static event Activator? OnDeactivateColliders
    {
        add => RunState.Current.OnDeactivateColliders += value;
        remove => RunState.Current.OnDeactivateColliders -= value;
    }

    /// <summary>The callback type of both collider events.</summary>
    public delegate void Activator();

    // Busy flags and states.
    public bool holdingBox;
    public bool itemLerp;
    public bool moveProgress;
    public bool refillProgress;
    public bool buildingPlaceMode;
    public bool rearrangeItem;
    public bool rotateHappen;
    public bool shelfDestroy;
    public bool InteractProgress;
    public bool endDayActive;
    public bool CurrentPriceSetting;

    // Checkout counters for the customer at the main register.
    public int BasketCount;
    public int ScannedCount;

    // Price dialog hand-over.
    public float PriceWeChangeTo;
    public ChangeItemPrice? globalPriceChange;
    public GameObject? priceChangeUI;

    // Run-time references.
    public BoxDataHolder? GlobalBoxData;
    public GameObject? globalBoxGhost;
    public RaycastGhost? globalGhost;
    public GameObject? raycastGhost;
    public GameObject? instanceMove;
    public Transform? shelfParent;

    // Services and records.
    public DataCreator itemData = new();
    public SaveGameData? saveData;
    public NotificationHandler? notificationHandler;
    public SFXHandler? sfxHandler;
    public SpawnBox? spawnBox;
    public InventoryHandler? inventoryHandler;
    public CashRegisterHandler? cashRegisterHandler;
    public UpdateTotalBalance? totalBalance;

    // Player rig.
    public FirstPersonMovement? playerController;
    public FirstPersonLook? cameraController;
    public Transform? firstPersonRig;
    public CharacterController? playerCharacterController;
    public Animator? BoxHandAnimator;
    public Transform? boxSnap;
    public Transform? WindowLook;

    // Templates.
    public GameObject? ghostBox;
    public GameObject? dustFX;
    public GameObject? dustFXBig;

    // Context panels and their buttons.
    public GameObject? pickUp;
    public Button? pickupButton;
    public GameObject? drop;
    public Button? dropButton;
    public GameObject? Fill;
    public Button? FillButton;
    public GameObject? EraseShelf;
    public Button? eraseShelfButton;
    public Button? eraseAllShelfButton;
    public GameObject? Move;
    public Button? MoveButton;
    public GameObject? Unpack;
    public Button? UnpackButton;
    public GameObject? ChangePrice;
    public Button? ChangePriceButton;
    public GameObject? Interact;
    public Button? InteractButton;
    public GameObject? DestroyB;
    public Button? DestroyButton;
    public Button? PlaceItemButton;
    public Button? EraserButton;

    // Other display objects.
    public GameObject? HUD;
    public GameObject? Tqz;
    public GameObject? dataObject;
    public GameObject? ghostPlace;
    public GameObject? ghostHUD;
    public Text? balanceText;
    public GameObject? nextDay;
    public GameObject? ComputerUI;
    public GameObject? TerminalUI;
    public GameObject? uiBlocker;
    public Transform? BasketScollContent;
    public Animator? basketButton;
    public Text? basketCountText;

    public static void ActivateColliders() => RunState.Current.OnActivateColliders?.Invoke();

    public static void DeactivateColliders() => RunState.Current.OnDeactivateColliders?.Invoke();

    protected override void Awake()
    {
        if (!GlobalVariablesG.Exists())
        {
            GlobalVariablesG = this;
        }
    }
}
