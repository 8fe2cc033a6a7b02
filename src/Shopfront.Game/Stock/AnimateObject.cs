using System.Collections;
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// Carries one unit from its box slot onto a shelf slot: up to the box slot's anchor, then down onto the
/// slot, with a puff of dust and a pop to full size on landing. At the register it carries a scanned item
/// through the scanner to the end slot and books it on the receipt.
/// </summary>
public class AnimateObject : Behaviour
{
    public const float ToAnchorSeconds = 0.2f;
    public const float ToSlotSeconds = 0.4f;
    public const float ScaleUpSeconds = 0.4f;
    public const float ScanSeconds = 0.7f;

    public Transform? targetTr;

    [NonSerialized]
    private Tween? tween;

    [NonSerialized]
    private Routine? routine;

    [NonSerialized]
    private bool flying;

    /// <summary>The unit in the air, if any: the fill asks it whether the flight is still under way.</summary>
    public static AnimateObject? Current { get => RunState.Current.FlyingUnit; private set => RunState.Current.FlyingUnit = value; }

    /// <summary>True while this unit is on its way and will land: its object lives and its tween or wait runs.</summary>
    public bool InFlight =>
        flying && this.Exists() && gameObject.activeInHierarchy &&
        ((tween is not null && tween.IsActive) || (routine is not null && !routine.IsDone));

    /// <summary>The model's flight component, added the first time a unit flies.</summary>
    public static AnimateObject On(GameObject model) => model.GetComponent<AnimateObject>() ?? model.AddComponent<AnimateObject>();

    public void MoveTo()
    {
        var parent = transform.parent;
        if (parent is null || parent.childCount == 0)
        {
            Log.Error($"{gameObject.name} has no box slot anchor to fly from");
            return;
        }

        if (GlobalVariables.GlobalVariablesG is { } g)
        {
            g.itemLerp = true;
        }

        flying = true;
        Current = this;
        routine = StartRoutine(MoveToTransformCoroutine(parent.GetChild(0), ToAnchorSeconds));
    }

    public IEnumerator MoveToTransformCoroutine(Transform target, float duration)
    {
        targetTr = target;
        yield return new WaitSeconds(0.001f);
        tween = transform.MoveTo(target.position, duration, Ease.InSine).OnComplete(OutComplete);
    }

    public void OutComplete()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (targetTr.Exists())
        {
            transform.position = targetTr.position;
        }

        if (g?.shelfParent is { } slot && slot.Exists())
        {
            transform.SetParent(slot, true);
        }

        transform.localRotation = Quaternion.Identity;
        transform.LocalRotateTo(Vector3.Zero, ToSlotSeconds, Ease.Linear);
        routine = StartRoutine(MoveToSlot());
    }

    public IEnumerator MoveToSlot()
    {
        yield return new WaitSeconds(0.001f);
        var slot = GlobalVariables.GlobalVariablesG?.shelfParent;
        var end = slot.Exists() ? slot.position : transform.position;
        tween = transform.MoveTo(end, ToSlotSeconds, Ease.OutBounce).OnComplete(OnTweenComplete);
    }

    public void OnTweenComplete()
    {
        flying = false;
        if (Current == this)
        {
            Current = null;
        }

        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        g.itemLerp = false;
        g.sfxHandler?.PlayRandomPlace();
        if (g.dustFX is not null && g.shelfParent.Exists())
        {
            EngineObject.Instantiate(g.dustFX, g.shelfParent);
        }

        transform.ScaleTo(Vector3.One, ScaleUpSeconds, Ease.OutBounce);
        Log.Info("Tween completed!");
    }

    /// <summary>The scan flight: from the counter through the scanner to the end slot, where the item is booked.</summary>
    public void MoveToScan()
    {
        var end = ShopVariable.ShopGlobal?.EndCheckoutSlots is { Count: > 0 } slots ? slots[0] : null;
        if (!end.Exists())
        {
            // Booked where it lies rather than never: the scan must still release the counter.
            Log.Error($"{gameObject.name}: the register has no end slot to scan into");
            Complete();
            return;
        }

        tween = transform.MoveTo(end.transform.position, ScanSeconds, Ease.InSine).OnComplete(Complete);
    }

    /// <summary>The scan flight's end: the item is booked.</summary>
    public void Complete() => StartRoutine(ScanComplete());

    public IEnumerator ScanComplete()
    {
        yield return new WaitSeconds(0.1f);
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = false;
        }

        gameObject.layer = Layers.Default;
        if (GetComponent<CheckoutHighlight>() is { } highlight)
        {
            highlight.enabled = false;
        }

        if (GetComponent<Outline>() is { } outline)
        {
            outline.enabled = false;
        }

        var record = GetComponent<SellData>()?.ClassList is { Count: > 0 } list ? list[0] : null;
        if (record is null)
        {
            Log.Error($"{gameObject.name}: a scanned item carries no price record");
        }
        else
        {
            Book(record);
        }

        yield return new WaitSeconds(0.01f);
        var shop = ShopVariable.ShopGlobal;
        var g = GlobalVariables.GlobalVariablesG;
        if (shop is not null)
        {
            shop.SellProgress = false;
        }

        CashierTrigger.LeaveGlobal?.SetActive(true);
        if (g is not null)
        {
            g.InteractProgress = false;
            if (g.InteractButton.Exists())
            {
                g.InteractButton.interactable = true;
            }
        }
    }

    private static void Book(ItemClass record)
    {
        var shop = ShopVariable.ShopGlobal;
        if (shop?.ShopUIContentPrefab is { } template && shop.ShopUIContent.Exists())
        {
            var line = EngineObject.Instantiate(template, shop.ShopUIContent);
            if (line.GetComponent<BasketSellData>() is { } data)
            {
                SetText(data.ItemUI, record.ItemID);
                SetText(data.PriceUI, "$" + NumberText.General(record.CurrentPrice));
            }
        }

        BasketTotalPrice.Add(record.CurrentPrice);
        if (record.CurrentPrice > record.DefaultPrice)
        {
            DayFinalizerData.ProfitValue += record.CurrentPrice - record.DefaultPrice;
        }
    }

    private static void SetText(WorldText? text, string value)
    {
        if (text.Exists())
        {
            text.text = value;
        }
    }
}
