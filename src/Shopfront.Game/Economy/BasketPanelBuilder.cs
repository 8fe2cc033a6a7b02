/*
 * Lays out the basket panel and ties its controls to two objects: the basket passed in, which
 * empties and orders, and a ButtonDisabler on the basket button, which opens and closes the view.
 * The line count, the total label, the button's animator and the parent for new lines go back to
 * the caller in a BasketPanel. The flag and the visibility set here must agree, since
 * ButtonDisabler starts from them.
 */
using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The basket on the right of the computer screen: the basket button with the line count, the list of up to
/// five lines, the total, and the empty and order controls. The basket view starts open. The basket itself lives
/// outside the screen, so an order goes on being delivered when the screen is closed.
/// </summary>
public static class BasketPanelBuilder
{
    public static BasketPanel Build(Transform screen, UpdateTotalBalance basket, ButtonKeys keys)
    {
        var panel = UiKit.Panel("Basket", screen, new Color(1f, 1f, 1f, 0.05f), 18f);
        UiRect.Of(panel.gameObject).PlaceTopLeft(new Vector2(1140, 130), new Vector2(330, 720));
        var p = panel.transform;

        var toggle = UiKit.Button(HudButtons.Basket, p, Color.FromHex("#3A86FF"), 28);
        UiRect.Of(toggle.gameObject).PlaceTopLeft(new Vector2(5, 5), new Vector2(230, 64));
        var animator = toggle.gameObject.AddComponent<Animator>();
        animator.controller = Pulse(ItemSpecification.GlowState);
        // The same state name goes to the controller and to the PulseRig; change them together.
        toggle.gameObject.AddComponent<PulseRig>().pulseStates.Add(ItemSpecification.GlowState);
        var badge = UiKit.Panel("CountBadge", p, UiKit.Accent, 32f);
        UiRect.Of(badge.gameObject).PlaceTopLeft(new Vector2(250, 5), new Vector2(74, 64));
        var count = UiKit.Label("basketCountText", badge.transform, "0", 34, UiKit.Ink);

        var view = new GameObject("basketScrollView", p);
        UiRect.Of(view).PlaceTopLeft(new Vector2(5, 80), new Vector2(320, 400));
        var lines = new GameObject("BasketScollContent", view.transform);
        UiRect.Of(lines).Stretch();
        var stack = lines.AddComponent<VerticalLayoutGroup>();
        // Five lines of height 62 with four gaps of 8 take 342 of the view's 400. Nothing here
        // enforces that number.
        stack.spacing = 8f;
        // The column has to be the same HudButtons entry that BasketLineTemplate puts in each
        // line's RowButtons.
        lines.AddComponent<RowKeys>().columns = [HudButtons.RemoveLine];

        var totalLabel = UiKit.Label("TotalLabel", p, "TOTAL", 26, UiKit.Ink, TextAlignment.Left);
        UiRect.Of(totalLabel.gameObject).PlaceTopLeft(new Vector2(12, 490), new Vector2(120, 50));
        var total = UiKit.Label("TotalText", p, UpdateTotalBalance.TotalPrefix + "0.00", 36, UiKit.Ink, TextAlignment.Right);
        UiRect.Of(total.gameObject).PlaceTopLeft(new Vector2(120, 490), new Vector2(200, 50));

        // The basket is created by the caller and lives outside this screen, so it has to be given
        // the label to write to.
        basket.TotalText = total;
        var empty = UiKit.Button(HudButtons.EmptyBasket, p, Color.FromHex("#6C757D"), 28);
        UiRect.Of(empty.gameObject).PlaceTopLeft(new Vector2(5, 560), new Vector2(320, 66));
        empty.onClick.AddPersistentListener(basket.RemoveTotal);
        var order = UiKit.Button(HudButtons.Order, p, Color.FromHex("#2A9D8F"), 32);
        UiRect.Of(order.gameObject).PlaceTopLeft(new Vector2(5, 640), new Vector2(320, 74));
        order.onClick.AddPersistentListener(basket.StartOrder);
        // An empty basket has nothing to empty or order. ButtonDisabler shows both once
        // currentBasketItems holds a line.
        empty.gameObject.SetActive(false);
        order.gameObject.SetActive(false);

        var disabler = toggle.gameObject.AddComponent<ButtonDisabler>();
        // Matches the view, which was left active above. With false here the first press would
        // open a view that is already open, and only the second would close it.
        disabler.switching = true;
        disabler.basketScrollView = view;
        disabler.emptyBasket = empty.gameObject;
        disabler.orderItem = order.gameObject;
        disabler.updaterSpawner = basket;
        toggle.onClick.AddPersistentListener(disabler.Enabler);

        keys.Add(HudButtons.Basket, toggle);
        keys.Add(HudButtons.EmptyBasket, empty);
        keys.Add(HudButtons.Order, order);
        // Lines is the inner object with the layout group, not the view around it, so lines
        // parented to it are stacked. View is the ButtonDisabler, through which the caller can
        // work the open state.
        return new BasketPanel { Lines = lines.transform, ButtonAnimator = animator, Count = count, Total = total, View = disabler };
    }

    /// <summary>
    /// Builds a controller that rests in a looping Idle. The named state plays and then leads back
    /// to Idle, so starting it once gives one pulse.
    /// </summary>
    private static AnimatorController Pulse(string state)
    {
        var controller = new AnimatorController();
        var layer = controller.BaseLayer;
        layer.AddState("Idle", 1f, loop: true);
        layer.AddState(state, 0.45f).Then("Idle");
        layer.DefaultState = "Idle";
        return controller;
    }
}
