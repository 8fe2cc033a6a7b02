using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>The hired employee behind a desk: the hand that holds an item being scanned, and the animator that plays the scan.</summary>
public class SideCashierNPC : Behaviour
{
    public const string ScanState = "Scan";

    public SideCashier? sideCashierMain;
    public Transform? handParent;
    public Animator? charAnimator;

    protected override void Start()
    {
        charAnimator = GetComponent<Animator>();
        if (sideCashierMain.Exists())
        {
            sideCashierMain.currentEmployee = this;
        }
    }
}
