using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>Lights a counter item's outline while the register camera is aimed at it, so the player sees what a click would scan.</summary>
public sealed class CheckoutHighlight : Behaviour
{
    public Outline? outline;

    protected override void Update()
    {
        if (!outline.Exists())
        {
            return;
        }

        var camera = ShopVariable.ShopGlobal?.shopCameraReal;
        bool lit = camera.Exists() && camera.isActiveAndEnabled
            && Physics.Raycast(camera.transform.position, camera.transform.forward, out var hit, Raycasting.Reach)
            && hit.collider!.transform.IsChildOf(transform);
        if (outline.enabled != lit)
        {
            outline.enabled = lit;
        }
    }

    protected override void OnDisable()
    {
        if (outline.Exists())
        {
            outline.enabled = false;
        }
    }
}
