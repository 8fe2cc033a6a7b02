/*
 * Each frame the marker follows the point held in the shared Raycasting.hit, and the drop button
 * is enabled only when that point lies on an accepted layer and nothing blocks the marker. The
 * trigger callbacks maintain the blocking flag that Update reads. DropMarkerTemplate builds the
 * marker with its renderer and collider off, so Update must reveal it and a delayed routine must
 * enable its collider.
 */
using System.Collections;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The drop marker: a see-through box where the held box would land, and the judge of the drop button.</summary>
public class BoxRaycasting : Behaviour
{
    public const float ColliderDelay = 0.1f;
    public const float FollowSeconds = 0.1f;

    public bool colliding;
    public BoxCollider? myCollider;
    public MeshRenderer[] boxRenderers = Array.Empty<MeshRenderer>();

    protected override void Start()
    {
        // BoxDataHolder.DropObject reads this reference for the landing pose, then destroys the
        // marker.
        if (GlobalVariables.GlobalVariablesG is { } g)
        {
            g.globalBoxGhost = gameObject;
        }

        myCollider = GetComponent<BoxCollider>();
        StartRoutine(EnableCollider());
    }

    protected override void Update()
    {
        var button = GlobalVariables.GlobalVariablesG?.dropButton;
        var hit = Raycasting.hit;
        // The early return leaves the marker at its last position, which DropObject uses if the
        // ray still hits nothing at release.
        if (hit.collider is null || !IsDropSurface(hit.collider.gameObject.layer))
        {
            SetButton(button, false);
            ShowRenderers(false);
            return;
        }

        transform.MoveTo(hit.point, FollowSeconds, Ease.Linear);
        SetButton(button, !colliding);
        // While blocked, the renderers keep their previous state: a visible marker stays visible,
        // a hidden one stays hidden.
        if (!colliding)
        {
            ShowRenderers(true);
        }
    }

    // The bodies' blockers stand out from the fixtures; a box may still be set down right beside one.
    protected override void OnTriggerEnter(Collider other) => colliding |= !Blocker(other);

    /// <summary>
    /// A blocker's exit ANDs with true, leaving the flag unchanged.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => colliding &= Blocker(other);

    private static bool Blocker(Collider other) => other.gameObject.layer == Layers.BodyBlockerLayer;

    private static bool IsDropSurface(int layer) =>
        layer == Layers.PlacementFloorLayer || layer == Layers.OpenGroundLayer || layer == Layers.BoxLayer;

    private static void SetButton(Button? button, bool on)
    {
        if (button.Exists())
        {
            button.interactable = on;
        }
    }

    private IEnumerator EnableCollider()
    {
        yield return new WaitSeconds(ColliderDelay);
        if (myCollider.Exists())
        {
            myCollider.enabled = true;
        }

        colliding = false;
    }

    private void ShowRenderers(bool on)
    {
        foreach (var r in boxRenderers)
        {
            if (r.Exists())
            {
                r.enabled = on;
            }
        }
    }
}
