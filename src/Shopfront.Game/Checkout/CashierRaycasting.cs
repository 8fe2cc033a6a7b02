using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The register camera's view ray. While the player serves, their own view ray is off with their body, so
/// this one offers the Interact button for the clickable under the register camera's aim: an item on the
/// counter, the customer's card, the drawer and its money.
/// </summary>
public sealed class CashierRaycasting : Behaviour
{
    public float distanceRay = Raycasting.Reach;

    [NonSerialized]
    private InteractObject? bound;

    /// <summary>The clickable the Interact button is bound to now, if any.</summary>
    public InteractObject? Aimed => bound;

    protected override void Update()
    {
        var g = GlobalVariables.GlobalVariablesG;
        var shop = ShopVariable.ShopGlobal;
        if (g is null || shop is null)
        {
            return;
        }

        InteractObject? target = null;
        if (shop.currentlyCashierMode && !g.InteractProgress && !shop.SellProgress
            && Physics.Raycast(transform.position, transform.forward, out var seen, distanceRay)
            && seen.collider!.gameObject.layer == Layers.InteractableLayer)
        {
            target = seen.collider.GetComponent<InteractObject>();
        }

        if (target != bound)
        {
            Bind(g, target);
        }

        Show(g, target is not null);
    }

    protected override void OnDisable()
    {
        // The player's own view ray takes the button over from the next frame.
        if (GlobalVariables.GlobalVariablesG is { } g && bound is not null)
        {
            Bind(g, null);
            Show(g, false);
        }
    }

    private void Bind(GlobalVariables g, InteractObject? target)
    {
        bound = target;
        g.InteractButton?.onClick.RemoveAllListeners();
        if (target is not null)
        {
            g.InteractButton?.onClick.AddListener(target.Interact);
        }
    }

    private static void Show(GlobalVariables g, bool shown)
    {
        if (g.Interact.Exists() && g.Interact.activeSelf != shown)
        {
            g.Interact.SetActive(shown);
        }
    }
}
