using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// One customer: its whole state and its road through the shop as a chain of timed routines, from the
/// window to the shelves, the till and the exit. Each routine sets where the agent walks and tests arrival itself.
/// </summary>
public partial class NPC : Behaviour
{
    public const string Tag = "NPC";
    public const string LeavingTag = "deathNPC";
    public const float ArriveDistance = 0.3f;

    public const string MovementState = "Movement";
    public const string HipWaitState = "HipWait";
    public const string LowPickState = "LowPick";
    public const string MiddlePickState = "MiddlePick";
    public const string HighPickState = "HighPick";
    public const string SpeedParameter = "Speed";

    /// <summary>The animator layer of the carried bag.</summary>
    public const int CarryLayer = 1;

    public Animator? npcAnimator;
    public PathAgent? pathAgent;
    public PathAgent? destinationSetter;
    public int Rating;
    public int HowMuchWeNeed;
    public int HowMuchWeGot;
    public int HowMuchWeLost;
    public bool blockProceed;
    public bool unsatisfied;
    public bool headingShop;
    public Transform? MiddlePoint;
    public float ObjectDistance;
    public List<SlotData> ourDesire = new();
    public SlotData? currentItem;
    public GameObject? currentItemOut;
    public Transform? NPC_Hand;
    public Transform? Basket;
    public Transform? BankCard;
    public Transform? BankGlow;
    public Transform? Bag;
    public List<Transform> basketSlotsLowTier = new();
    public List<Transform> basketSlotsHighTier = new();
    public int TierType;
    public Transform? spawnPoint;
    public Transform? actualTarget;
    public List<Transform> myBasketItems = new();
    public Transform? currentWait;
    public List<Transform> occupiedTransforms = new();
    public SlotData? pricySlot;

    /// <summary>The item of <see cref="pricySlot"/> when it was found too pricy, for the review; the slot may change meanwhile.</summary>
    public string pricyItemID = string.Empty;
    public Routine? getItemRoutine;
    public bool IamComing;
    public float automaticValue;
    public SideCashier? currentSideCashier;
    public AudioSource? mySound;
    public Transform? vendingTransform;
    public VendingMachineData? vendingMachineDataLocal;
    public VendingMachineData? vendingMachineDataOccupied;
    public NPC? myNPC;
    public bool iAmWaiting;
    public bool iAmHandled;
    public bool blockMe;
    public List<SlotData> shopitemsToRemove = new();

    /// <summary>The shop's door, which swings open while this customer has to pass it; set by the spawner on the clone.</summary>
    public EntranceDoor? entrance;

    /// <summary>The machine this customer walks to, waits for or uses, counted on that machine until let go.</summary>
    [NonSerialized]
    private VendingMachineData? heldMachine;

    /// <summary>Gives up the visit: starts <see cref="Kill"/>.</summary>
    public void NPCKiller() => StartRoutine(Kill());

    /// <summary>Goes picking: starts <see cref="GetItems"/>.</summary>
    public void GetItem() => StartRoutine(GetItems());

    /// <summary>Goes to a vending machine on the way out: starts <see cref="GoToVending"/>.</summary>
    public void GoVending() => StartRoutine(GoToVending());

    protected override void Start()
    {
        myNPC = this;
        mySound = GetComponent<AudioSource>();
        npcAnimator = GetComponent<Animator>();
        pathAgent = GetComponent<PathAgent>();
        destinationSetter = pathAgent;
        getItemRoutine = StartRoutine(CheckTheShop());
    }

    protected override void Update()
    {
        if (npcAnimator.Exists() && pathAgent.Exists())
        {
            npcAnimator.SetFloat(SpeedParameter, pathAgent.velocity.Length());
        }

        if (entrance.Exists())
        {
            entrance.Consider(transform.position, destinationSetter.Exists() && destinationSetter.target.Exists() ? destinationSetter.target.position : null);
        }
    }

    protected override void OnDestroy()
    {
        LetGoOfMachine();
        LetGoOfDesk();
    }

    /// <summary>Sets where the agent walks; none stands it still.</summary>
    private void WalkTo(Transform? target)
    {
        if (destinationSetter.Exists())
        {
            destinationSetter.target = target;
        }
    }

    private bool Arrived(Transform target) => Vector3.Distance(transform.position, target.position) <= ArriveDistance;

    private float DistanceTo(Transform target) => Vector3.Distance(transform.position, target.position);

    /// <summary>Turns about the vertical axis only, towards a point.</summary>
    private void Face(Vector3 point)
    {
        var d = point - transform.position;
        d.Y = 0f;
        if (d.LengthSquared() > 1e-8f)
        {
            transform.rotation = Rotation.LookRotation(d);
        }
    }

    private void SetTurning(bool on)
    {
        if (pathAgent.Exists())
        {
            pathAgent.updateRotation = on;
        }
    }

    private void SetStopped(bool stopped)
    {
        if (pathAgent.Exists())
        {
            pathAgent.isStopped = stopped;
        }
    }

    private void CrossFade(string state)
    {
        if (npcAnimator.Exists())
        {
            npcAnimator.CrossFade(state, 0.1f);
        }
    }

    private static void Show(Transform? part, bool on)
    {
        if (part.Exists())
        {
            part.gameObject.SetActive(on);
        }
    }

    private static Transform? LeavePoint() =>
        ShopVariable.ShopGlobal is { LeaveWaypoints.Count: > 0 } shop && shop.LeaveWaypoints[0].Exists() ? shop.LeaveWaypoints[0].transform : null;

    /// <summary>Tags the customer as leaving and sends it to the exit, where the exit volume removes it.</summary>
    private void HeadForExit()
    {
        gameObject.tag = LeavingTag;
        WalkTo(LeavePoint());
    }
}
