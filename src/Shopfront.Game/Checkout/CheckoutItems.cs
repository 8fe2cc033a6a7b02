using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// Makes a basket item into a checkout item on a counter spot: a clickable on the clickables' layer, held
/// still by a kinematic body, with a box around its model and an outline that lights while the register camera
/// is aimed at it.
/// </summary>
public static class CheckoutItems
{
    public static void LayOn(Transform item, Transform spot, Outline? profile)
    {
        item.SetParent(spot, false);
        item.localPosition = Vector3.Zero;
        item.localRotation = Quaternion.Identity;
        item.localScale = Vector3.One;

        var go = item.gameObject;
        var box = go.AddComponent<BoxCollider>();
        (box.center, box.size) = ModelBox(item);
        box.enabled = true;
        var body = go.AddComponent<Rigidbody>();
        AnimateObject.On(go);
        go.AddComponent<InteractObject>().CheckoutItem = true;
        var outline = go.AddComponent<Outline>();
        if (profile is not null)
        {
            outline.color = profile.color;
            outline.width = profile.width;
        }

        outline.enabled = false;
        go.AddComponent<CheckoutHighlight>().outline = outline;
        go.layer = Layers.InteractableLayer;
        body.isKinematic = true;
    }

    /// <summary>The box around the model's parts, in the item's own space; a model without parts gets a small cube on its base.</summary>
    private static (Vector3 Center, Vector3 Size) ModelBox(Transform item)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in item.GetComponentsInChildren<MeshRenderer>(true))
        {
            var t = r.transform;
            var half = t.localScale / 2f;
            var at = t == item ? Vector3.Zero : t.localPosition;
            min = Vector3.Min(min, at - half);
            max = Vector3.Max(max, at + half);
        }

        return min.X > max.X ? (new Vector3(0f, 0.05f, 0f), new Vector3(0.1f)) : ((min + max) / 2f, max - min);
    }
}
