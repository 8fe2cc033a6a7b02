using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// Switches a shelf fixture between its own collider (aimed at to move it) and its bars' colliders (aimed at
/// to fill or erase them), following whether a box or the eraser is in hand.
/// </summary>
public sealed class Activator : Behaviour
{
    public List<BoxCollider> shelfColliders = new();
    public BoxCollider? myCollider;

    public void ActivateColliders() => SwitchTo(bars: true);

    public void DeactivateColliders() => SwitchTo(bars: InventoryHandler.IsEraser);

    // A fixture parked for its move keeps every collider off; the switch waits for its return.
    private void SwitchTo(bool bars)
    {
        foreach (var c in shelfColliders)
        {
            if (c.Exists())
            {
                Parked.Switch(gameObject, c, bars);
            }
        }

        if (myCollider.Exists())
        {
            Parked.Switch(gameObject, myCollider, !bars);
        }
    }

    // Taken at wake, so an event raised between enabling and starting never meets an unset collider.
    protected override void Awake() => myCollider = GetComponent<BoxCollider>();

    protected override void Start() => myCollider ??= GetComponent<BoxCollider>();

    protected override void OnEnable()
    {
        GlobalVariables.OnActivateColliders += ActivateColliders;
        GlobalVariables.OnDeactivateColliders += DeactivateColliders;
    }

    protected override void OnDisable()
    {
        GlobalVariables.OnActivateColliders -= ActivateColliders;
        GlobalVariables.OnDeactivateColliders -= DeactivateColliders;
    }
}
