using Shopfront.Game.Checkout;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Game.Shell;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>
/// The scene's shared state: busy flags, the checkout counters and what the features publish at run time, with
/// the HUD's buttons and panels, the scene's services and the player rig read through the scene's handle.
/// Every flag starts false and both counters 0 with each scene load.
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

    // Run-time references the features publish.
    public InventoryHandler? inventoryHandler;
    public UpdateTotalBalance? totalBalance;
    public GameObject? nextDay;
    public GameObject? uiBlocker;
    public Transform? BasketScollContent;
    public Animator? basketButton;
    public Text? basketCountText;

    // Templates.
    public DataCreator itemData = new();
    public GameObject? ghostBox;
    public GameObject? dustFX;
    public GameObject? dustFXBig;

    /// <summary>The shop scene's handle; every scene reference below reads through it.</summary>
    [NonSerialized]
    public MainShop? Shop;

    // Services.
    public SaveGameData? saveData => Shop?.Save;

    public NotificationHandler? notificationHandler => Shop?.Notifications;

    public SFXHandler? sfxHandler => Shop?.Sounds;

    public SpawnBox? spawnBox => Shop?.Spawner;

    public CashRegisterHandler? cashRegisterHandler => Shop?.Interaction.Register;

    // Player rig.
    public FirstPersonMovement? playerController => Shop?.Player.Controller.movement;

    public FirstPersonLook? cameraController => Shop?.Player.Controller.look;

    public Transform? firstPersonRig => Shop?.Player.Controller.transform;

    public CharacterController? playerCharacterController => Shop?.Player.Body;

    public Animator? BoxHandAnimator => Shop?.Interaction.HandAnimator;

    public Transform? boxSnap => Shop?.Player.BoxSnap;

    public Transform? WindowLook => Shop?.World.Spots.WindowLook;

    // Context panels and their buttons.
    public GameObject? pickUp => Shop?.Buttons.PickUp;

    public Button? pickupButton => Shop?.Buttons.PickupButton;

    public GameObject? drop => Shop?.Buttons.Drop;

    public Button? dropButton => Shop?.Buttons.DropButton;

    public GameObject? Fill => Shop?.Buttons.Fill;

    public Button? FillButton => Shop?.Buttons.FillButton;

    public GameObject? EraseShelf => Shop?.Buttons.EraseShelf;

    public Button? eraseShelfButton => Shop?.Buttons.EraseShelfButton;

    public Button? eraseAllShelfButton => Shop?.Buttons.EraseAllShelfButton;

    public GameObject? Move => Shop?.Buttons.Move;

    public Button? MoveButton => Shop?.Buttons.MoveButton;

    public GameObject? Unpack => Shop?.Buttons.Unpack;

    public Button? UnpackButton => Shop?.Buttons.UnpackButton;

    public GameObject? ChangePrice => Shop?.Buttons.ChangePrice;

    public Button? ChangePriceButton => Shop?.Buttons.ChangePriceButton;

    public GameObject? Interact => Shop?.Buttons.Interact;

    public Button? InteractButton => Shop?.Buttons.InteractButton;

    public GameObject? DestroyB => Shop?.Buttons.DestroyB;

    public Button? DestroyButton => Shop?.Buttons.DestroyButton;

    public Button? PlaceItemButton => Shop?.BuildMode.Place;

    public Button? EraserButton => Shop?.Interaction.Tools.Eraser;

    // Other display objects.
    public GameObject? HUD => Shop?.Hud.Root;

    public GameObject? Tqz => Shop?.Hud.Tqz;

    public GameObject? dataObject => Shop?.Buttons.DataObject;

    public GameObject? ghostPlace => Shop?.BuildMode.Place.gameObject;

    public GameObject? ghostHUD => Shop?.BuildMode.Panel;

    public Text? balanceText => Shop?.Hud.BalanceText;

    public GameObject? ComputerUI => Shop?.Interaction.Screens.ComputerUI;

    public GameObject? TerminalUI => Shop?.Interaction.Screens.TerminalUI;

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
