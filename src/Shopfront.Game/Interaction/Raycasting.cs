/*
 * Casts one ray per frame in Update and turns what it strikes into HUD state. A miss goes to
 * Missed, which withdraws the offers; a hit becomes an AimState that passes through Interact,
 * EraserPrompt and then the offer methods in order, unless EraserPrompt ends the frame. Fill and
 * erase get their handlers from the SetClick prompt that is shown on the bar, while the other
 * offers bind their buttons here. The hit and the offered box live in RunState and are reached
 * through static properties; the remembered bars, the animator and the outlined box belong to the
 * component.
 */
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// The per-frame view ray from the player's camera. It decides which context buttons and shelf prompts
/// the HUD offers for what the player looks at, and binds each button to the handler of that object.
/// Its hit is shared, so the ghost, the drop marker and the drop read one ray.
/// </summary>
public class Raycasting : Behaviour
{
    public const float Reach = 5f;
    public const float BuildReach = 10f;
    public const string EraserOpenMessage = "Close the shop to use eraser!";

    /// <summary>The view ray's hit of the last frame; holds no collider after a miss.</summary>
    public static RaycastHit hit { get => RunState.Current.hit; set => RunState.Current.hit = value; }

    /// <summary>The box last offered for pick-up; while a box is in hand, the box the drop button drops.</summary>
    public static BoxDataHolder? boxDataHolder { get => RunState.Current.boxDataHolder; set => RunState.Current.boxDataHolder = value; }

    public Transform? cameraRaycast;
    /// <summary>
    /// Update overwrites this before each cast, so a value set from elsewhere lasts only until the
    /// next frame that casts.
    /// </summary>
    public float distanceRay = Reach;
    /// <summary>
    /// The bar FillPrompt handled last. Comparing against it lets the prompt change only when the
    /// aim moves to another bar, instead of every frame.
    /// </summary>
    public ShelfData? lastHitShelfData;
    /// <summary>
    /// The same memory for EraserPrompt, kept apart because erasing and filling use different
    /// prompts on the bar.
    /// </summary>
    public ShelfData? lastHitForbiddenShelf;
    /// <summary>
    /// The price tag animator enabled last, kept so it can be stopped once the aim leaves its tag.
    /// </summary>
    public Animator? priceAnimator;

    [NonSerialized]
    private bool eraserWarned;

    /// <summary>The box whose outline is lit: the one under the ray, and no other.</summary>
    [NonSerialized]
    private BoxDataHolder? outlined;

    /// <summary>
    /// The box is held in RunState, not in this component, so a starting ray clears whatever was
    /// left there.
    /// </summary>
    protected override void Start() => boxDataHolder = null;

    /// <summary>
    /// Once disabled, Update no longer runs to move the outline, so the lit box has to be put out
    /// here.
    /// </summary>
    protected override void OnDisable() => OutlineAimed(null);

    protected override void Update()
    {
        var g = GlobalVariables.GlobalVariablesG;
        var shop = ShopVariable.ShopGlobal;
        if (g is null || shop is null || !cameraRaycast.Exists())
        {
            return;
        }

        // Placement reaches twice as far: 10 units in build mode against 5 otherwise.
        distanceRay = g.buildingPlaceMode ? BuildReach : Reach;
        bool found = Physics.Raycast(cameraRaycast.position, cameraRaycast.forward, out var seen, distanceRay);
        hit = seen;
        OutlineAimed(found ? seen.collider : null);
        if (!found)
        {
            // A miss must leave no collider behind, since other readers of the shared hit would
            // otherwise act on it.
            hit = default;
            eraserWarned = false;
            Missed(g);
            return;
        }

        var state = new AimState(g, shop, hit.collider!);
        // Interact runs before EraserPrompt so that its button is refreshed even on a frame the
        // eraser check cuts short.
        Interact(g, shop, state);
        if (!EraserPrompt(g, shop, state))
        {
            return;
        }

        ChangePrice(g, state);
        DestroyOffer(g, state);
        MoveOffer(g, state);
        UnpackOffer(g, state);
        FillPrompt(g, state);
        BoxOffer(g, state);
    }

    /// <summary>
    /// Moves the outline from the previous box to the aimed one. Null, another layer, or a collider
    /// without a BoxDataHolder all give a null box, which only puts the old outline out.
    /// </summary>
    private void OutlineAimed(Collider? aimed)
    {
        var box = aimed is not null && aimed.gameObject.layer == Layers.BoxLayer ? aimed.GetComponent<BoxDataHolder>() : null;
        // Covers both a steady aim at one box and a steady aim at none, so components are looked
        // up only on a change.
        if (box == outlined)
        {
            return;
        }

        if (outlined.Exists() && outlined.GetComponent<Outline>() is { } old)
        {
            old.enabled = false;
        }

        outlined = box;
        if (box is not null && box.GetComponent<Outline>() is { } lit)
        {
            lit.enabled = true;
        }
    }

    /// <summary>
    /// Clears before adding, because the offers call this on every frame of a steady aim; without
    /// the clearing, 60 frames would leave 60 listeners and one press would run the handler 60
    /// times.
    /// </summary>
    private static void Bind(Button? button, Action handler)
    {
        if (button is null)
        {
            return;
        }

        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(handler);
    }

    private static void Clear(Button? button) => button?.onClick.RemoveAllListeners();

    /// <summary>
    /// Calls SetActive only on a real change, so it can be called every frame. Showing or hiding a
    /// bar prompt also runs SetClick's OnEnable or OnDisable, which binds or clears the fill and
    /// erase buttons.
    /// </summary>
    private static void Show(GameObject? panel, bool shown)
    {
        if (panel.Exists() && panel.activeSelf != shown)
        {
            panel.SetActive(shown);
        }
    }

    private static void Interact(GlobalVariables g, ShopVariable shop, AimState s)
    {
        // During an interaction or a sale the target counts as null, so the button is withdrawn
        // even while the aim stays on the object.
        var target = s.Layer == Layers.InteractableLayer && !g.InteractProgress && !shop.SellProgress ? s.Get<InteractObject>() : null;
        if (target is not null)
        {
            Bind(g.InteractButton, target.Interact);
            Show(g.Interact, true);
        }
        else
        {
            Clear(g.InteractButton);
            Show(g.Interact, false);
        }
    }

    /// <summary>Returns false when the frame's update ends here: the eraser aimed at a bar while the shop is open.</summary>
    private bool EraserPrompt(GlobalVariables g, ShopVariable shop, AimState s)
    {
        // Needs the eraser in hand, no build mode and nobody inside. With the shop open and 0
        // people inside, this is true and the warning branch runs; with 2 inside it is false, so
        // neither the warning nor the erase prompt appears.
        bool e = s.Layer == Layers.ShelfBarLayer && !g.buildingPlaceMode && InventoryHandler.IsEraser && shop.CurrentPeopleInside <= 0;
        if (e && shop.Open)
        {
            // Once each time the aim comes onto a bar, not every frame: a message a frame would bury the screen.
            if (!eraserWarned)
            {
                eraserWarned = true;
                g.notificationHandler?.ShowNotification(EraserOpenMessage);
            }

            return false;
        }

        eraserWarned = false;
        if (e)
        {
            var bar = s.Get<ShelfData>();
            // Runs when the aim reaches a new bar, and on each frame of moveProgress, when the
            // remembered prompt is hidden and no new one is shown.
            if ((bar is not null && bar != lastHitForbiddenShelf) || g.moveProgress)
            {
                if (lastHitForbiddenShelf.Exists())
                {
                    // The old prompt must go before the new one is shown: its SetClick.OnDisable
                    // removes every runtime listener from the erase buttons and would otherwise
                    // wipe the new bar's binding.
                    Show(lastHitForbiddenShelf.promptErase, false);
                }

                lastHitForbiddenShelf = bar;
                if (!g.moveProgress && bar is not null)
                {
                    Show(bar.promptErase, true);
                    Show(g.EraseShelf, true);
                    Show(g.eraseAllShelfButton?.gameObject, true);
                }
            }
        }
        else if (lastHitForbiddenShelf is not null)
        {
            ForgetEraseBar(g);
        }

        return true;
    }

    /// <summary>
    /// A bar can be remembered but no longer exist. Its prompt is then skipped, yet the HUD's erase
    /// buttons are still hidden and the reference dropped.
    /// </summary>
    private void ForgetEraseBar(GlobalVariables g)
    {
        if (lastHitForbiddenShelf.Exists())
        {
            Show(lastHitForbiddenShelf.promptErase, false);
        }

        Show(g.EraseShelf, false);
        Show(g.eraseAllShelfButton?.gameObject, false);
        lastHitForbiddenShelf = null;
    }

    private void ChangePrice(GlobalVariables g, AimState s)
    {
        bool p = s.Layer == Layers.PriceTagLayer && !g.buildingPlaceMode && !g.rearrangeItem && !InventoryHandler.holdingSomething;
        if (p)
        {
            var tag = s.Get<ChangeItemPrice>();
            var animator = s.Get<Animator>();
            // When the aim jumps straight from one tag to another, the else branch below does not
            // run, so the first tag's animator is stopped here.
            if (priceAnimator.Exists() && priceAnimator != animator)
            {
                priceAnimator.enabled = false;
            }

            priceAnimator = animator;
            if (tag is not null)
            {
                Bind(g.ChangePriceButton, tag.CallChange);
                Show(g.ChangePrice, true);
                if (animator is not null)
                {
                    animator.enabled = true;
                }
            }
        }
        else
        {
            Show(g.ChangePrice, false);
            Clear(g.ChangePriceButton);
            StopPriceAnimator();
        }
    }

    private void StopPriceAnimator()
    {
        if (priceAnimator.Exists())
        {
            priceAnimator.enabled = false;
        }
    }

    /// <summary>
    /// Offers removal of a side cashier or vending machine while the eraser is held and nobody is
    /// inside. The button is cleared every frame and gets a handler only if one was found, so the
    /// panel and the binding agree.
    /// </summary>
    private static void DestroyOffer(GlobalVariables g, AimState s)
    {
        bool d = !g.holdingBox && !g.buildingPlaceMode && !g.rearrangeItem && InventoryHandler.holdingSomething && InventoryHandler.IsEraser
            && s.Shop.CurrentPeopleInside <= 0;
        Action? handler = null;
        if (d && s.Layer == Layers.SideCashierLayer && s.Get<SideCashier>() is { } desk)
        {
            handler = desk.DestroyShelf;
        }
        else if (d && s.Layer == Layers.VendingMachineLayer && s.Get<VendingMachineData>() is { } machine)
        {
            handler = machine.DestroyShelf;
        }

        Clear(g.DestroyButton);
        if (handler is not null)
        {
            g.DestroyButton?.onClick.AddListener(handler);
        }

        Show(g.DestroyB, handler is not null);
    }

    /// <summary>
    /// Needs empty hands, whereas DestroyOffer needs the eraser held, so the two conditions cannot
    /// both be met in one frame.
    /// </summary>
    private static void MoveOffer(GlobalVariables g, AimState s)
    {
        bool m = !g.holdingBox && !g.buildingPlaceMode && !g.rearrangeItem && !InventoryHandler.holdingSomething;
        Action? handler = null;
        if (m && s.Layer == Layers.ShelfFixtureLayer && s.Get<ShelfDataHolder>() is { } shelf)
        {
            handler = shelf.MoveShelf;
        }
        else if (m && s.Layer == Layers.SideCashierLayer && s.Get<SideCashier>() is { } desk)
        {
            handler = desk.MoveShelf;
        }
        else if (m && s.Layer == Layers.VendingMachineLayer && s.Get<VendingMachineData>() is { } machine)
        {
            handler = machine.MoveShelf;
        }

        if (handler is not null)
        {
            Bind(g.MoveButton, handler);
            Show(g.Move, true);
        }
        else
        {
            Show(g.Move, false);
            Clear(g.MoveButton);
        }
    }

    private static void UnpackOffer(GlobalVariables g, AimState s)
    {
        bool u = s.Layer == Layers.BigBoxLayer && !g.holdingBox && !g.buildingPlaceMode && !g.rearrangeItem && !InventoryHandler.holdingSomething;
        if (!u)
        {
            Show(g.Unpack, false);
            Clear(g.UnpackButton);
            return;
        }

        if (s.Get<BigBoxDataHolder>() is { } big)
        {
            Bind(g.UnpackButton, big.Unpack);
            Show(g.Unpack, true);
        }
    }

    /// <summary>
    /// Needs a box in hand. It shows the bar's prompt, whose SetClick binds the Fill button to that
    /// bar; this method only decides which bar that is.
    /// </summary>
    private void FillPrompt(GlobalVariables g, AimState s)
    {
        bool f = s.Layer == Layers.ShelfBarLayer && g.holdingBox && !g.buildingPlaceMode && !InventoryHandler.holdingSomething;
        if (f)
        {
            var bar = s.Get<ShelfData>();
            if ((bar is not null && bar != lastHitShelfData) || g.moveProgress)
            {
                if (lastHitShelfData.Exists())
                {
                    // Hidden first for the same reason as in EraserPrompt: the old prompt's
                    // OnDisable clears the Fill button that the new prompt is about to bind.
                    Show(lastHitShelfData.promptChildren, false);
                }

                lastHitShelfData = bar;
                if (!g.moveProgress && bar is not null)
                {
                    Show(bar.promptChildren, true);
                    Show(g.Fill, true);
                }
            }
        }
        else if (lastHitShelfData is not null)
        {
            ForgetFillBar(g);
        }
    }

    private void ForgetFillBar(GlobalVariables g)
    {
        if (lastHitShelfData.Exists())
        {
            Show(lastHitShelfData.promptChildren, false);
        }

        Show(g.Fill, false);
        lastHitShelfData = null;
    }

    /// <summary>
    /// Offers the aimed box while no box is carried. Once one is carried, the condition fails but
    /// boxDataHolder and the drop handler are kept, and only the drop panel is updated.
    /// </summary>
    private static void BoxOffer(GlobalVariables g, AimState s)
    {
        bool b = s.Layer == Layers.BoxLayer && !g.holdingBox && !g.buildingPlaceMode && !InventoryHandler.holdingSomething;
        if (b)
        {
            var box = s.Get<BoxDataHolder>();
            // Rebinds only when the box changes, so the drop listener, added without Bind, does
            // not pile up over a steady aim.
            if (box != boxDataHolder)
            {
                if (boxDataHolder is not null)
                {
                    Clear(g.pickupButton);
                    Clear(g.dropButton);
                }

                // Must be set before label.Set, which reads the box from this property and not
                // from an argument.
                boxDataHolder = box;
                if (box is not null)
                {
                    Bind(g.pickupButton, box.PickUp);
                    // Bound while the box is still on offer, because after pick-up this branch no
                    // longer runs and the button must already drop this box.
                    g.dropButton?.onClick.AddListener(box.DropObjectStart);
                    if (g.dataObject?.GetComponent<SetTextData>() is { } label)
                    {
                        // Set returns at once while either flag is true, and an unknown item
                        // leaves searchProgress true, so both are reset for the new box.
                        label.dataSet = false;
                        label.searchProgress = false;
                        label.Set();
                    }
                }
            }

            Show(g.pickUp, true);
            Show(g.dataObject, true);
            Show(g.Fill, false);
            return;
        }

        Show(g.pickUp, false);
        Show(g.dataObject, false);
        // With no box in hand, nothing is left to pick up or drop, so the bindings, panels and
        // remembered box go together.
        if (!g.holdingBox)
        {
            Clear(g.pickupButton);
            Clear(g.dropButton);
            Show(g.drop, false);
            Show(g.Fill, false);
            boxDataHolder = null;
        }
        else
        {
            Show(g.drop, CanDrop(g));
        }
    }

    /// <summary>The drop is offered only while no drop, fill, placement or tool is under way.</summary>
    private static bool CanDrop(GlobalVariables g) =>
        boxDataHolder.Exists() && !boxDataHolder.dropinProgress && !g.moveProgress && !g.buildingPlaceMode && !InventoryHandler.holdingSomething;

    /// <summary>
    /// Withdraws every offer when the ray strikes nothing. Hiding the bar prompts lets SetClick
    /// clear the erase buttons, which are not cleared directly here.
    /// </summary>
    private void Missed(GlobalVariables g)
    {
        Clear(g.InteractButton);
        Clear(g.pickupButton);
        Clear(g.MoveButton);
        Clear(g.FillButton);
        Clear(g.DestroyButton);
        Clear(g.ChangePriceButton);
        Clear(g.UnpackButton);
        Show(g.Move, false);
        Show(g.pickUp, false);
        Show(g.Fill, false);
        Show(g.dataObject, false);
        Show(g.DestroyB, false);
        Show(g.ChangePrice, false);
        Show(g.Unpack, false);
        StopPriceAnimator();
        if (lastHitShelfData.Exists())
        {
            Show(lastHitShelfData.promptChildren, false);
        }

        if (lastHitForbiddenShelf.Exists())
        {
            Show(lastHitForbiddenShelf.promptErase, false);
        }

        Show(g.EraseShelf, false);
        Show(g.eraseAllShelfButton?.gameObject, false);
        lastHitShelfData = null;
        lastHitForbiddenShelf = null;

        // The drop button is not among those cleared above: a carried box was bound to it during
        // the aim, and the player must be able to drop it while looking at empty space.
        if (g.holdingBox)
        {
            // Shown only while no drop is under way, as when aiming at something: a second press mid-fall froze the player.
            Show(g.drop, CanDrop(g));
        }
        else
        {
            boxDataHolder = null;
            Clear(g.dropButton);
            Show(g.drop, false);
        }

        Show(g.Interact, false);
    }
}
