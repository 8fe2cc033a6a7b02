using System.Collections;
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction.Clickables;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// Anything the player uses through the Interact button: a door, the open/closed sign, the order computer, the
/// register's drawer and its bills and coins, a customer's card, an item laid on the counter. One interaction
/// runs at a time, held by <see cref="GlobalVariables.InteractProgress"/> until the role says it is done.
/// </summary>
public sealed class InteractObject : Behaviour
{
    public const string SignName = "DoorOpener";
    public const float ClickDelay = 0.01f;

    public bool currentStatus;
    public Vector3 doorOpen;
    public Vector3 doorClose;
    public GameObject? targetTurnOn;
    public bool Door;
    public bool Computer;
    public bool OpenShop;
    public bool CheckoutItem;
    public bool Scanned;
    public bool BankCard;
    public bool BankInput;
    public bool CashRegister;
    public bool DollarBill;
    public AnimateObject? animateObject;
    public Animator? registerAnimator;
    public bool registerStatus;
    public DollarStatus? dollarStatus;
    public bool dollarBack;
    public GameObject? tempMoney;

    /// <summary>The one role this object plays; a misconfigured object plays only the first of its flags.</summary>
    public ClickRole role => ClickRoles.Of(this) is { Count: > 0 } roles ? roles[0] : ClickRole.None;

    /// <summary>The Interact button's handler: takes the lock and runs the click, or does nothing while one runs.</summary>
    public void Interact()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            Log.Error($"{name}: clicked with no shared state in the scene");
            return;
        }

        if (g.InteractButton.Exists())
        {
            g.InteractButton.interactable = false;
        }

        if (g.InteractProgress)
        {
            return;
        }

        g.InteractProgress = true;
        StartRoutine(InteractDO());
    }

    public IEnumerator InteractDO()
    {
        yield return new WaitSeconds(ClickDelay);
        var g = GlobalVariables.GlobalVariablesG;
        g?.sfxHandler?.playSFX(ShopClips.Pickup);
        bool cashier = ShopVariable.ShopGlobal is { currentlyCashierMode: true };
        var current = role;
        switch (current)
        {
            case ClickRole.DollarBill when cashier:
                MoneyClick.Send(this);
                break;
            case ClickRole.CashRegister when cashier:
                DrawerClick.Toggle(this);
                break;
            case ClickRole.BankCard when cashier:
                BankCardClick.Present(this);
                break;
            case ClickRole.CheckoutItem:
                CheckoutItemClick.Scan(this, cashier);
                break;
            case ClickRole.Door:
                DoorClick.Swing(this);
                break;
            case ClickRole.Computer:
                ComputerClick.ShowScreen(this);
                break;
            case ClickRole.OpenShop:
                SignClick.Toggle(this);
                break;
            case ClickRole.DollarBill or ClickRole.CashRegister or ClickRole.BankCard:
                // Away from the register such a click is only the sound.
                Release();
                break;
            default:
                Release();
                break;
        }

        if (g is not null && g.InteractButton.Exists())
        {
            g.InteractButton.interactable = true;
        }
    }

    /// <summary>Lets the next interaction run; the end of every door and sign turn calls it.</summary>
    public void Reset() => Release();

    /// <summary>The end of a bill's or coin's first flight: on into a drawer slot.</summary>
    public void FinishDollar() => MoneyClick.Settle(this);

    internal static void Release()
    {
        if (GlobalVariables.GlobalVariablesG is { } g)
        {
            g.InteractProgress = false;
        }
    }

    protected override void Start()
    {
        var roles = ClickRoles.Of(this);
        if (roles.Count != 1)
        {
            string which = roles.Count == 0 ? "none" : string.Join(", ", roles);
            Log.Error($"{name}: a clickable needs exactly one role, it has {which}");
        }

        if (CheckoutItem)
        {
            animateObject = GetComponent<AnimateObject>();
        }

        if (CashRegister)
        {
            registerAnimator = GetComponent<Animator>();
        }

        if (DollarBill)
        {
            dollarStatus = GetComponent<DollarStatus>();
        }

        if (name == SignName)
        {
            SignClick.CloseAtStart(this);
        }
    }
}
