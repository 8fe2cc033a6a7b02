/*
 * Keeps at most one hand tool visible and records the choice in RunState.Current, which the static
 * properties read and write on each access instead of storing anything themselves. Both public
 * methods first call PutAway, which hides every tool and clears all three values, so the name, the
 * tool and the holding flag change together.
 */
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>The hand tools: shows the one in hand and publishes which it is through process-wide fields.</summary>
public class InventoryHandler : Behaviour
{
    public const string Eraser = "Eraser";

    public static string? currentInventoryItem { get => Run.currentInventoryItem; set => Run.currentInventoryItem = value; }

    public static InventoryClass? inventoryClass { get => Run.inventoryClass; set => Run.inventoryClass = value; }

    public static bool holdingSomething { get => Run.holdingSomething; set => Run.holdingSomething = value; }

    public List<InventoryClass> inventoryClasses = new();

    /// <summary>True while the eraser is the tool in hand.</summary>
    public static bool IsEraser => currentInventoryItem == Eraser;

    public void FetchInventoryItem(string name)
    {
        // Clearing comes before the search, so an unknown name leaves the hand empty and returns
        // without touching the colliders. With duplicate names the first tool wins.
        PutAway();
        foreach (var tool in inventoryClasses)
        {
            if (tool.InventoryName != name)
            {
                continue;
            }

            tool.InventoryItem?.SetActive(true);
            currentInventoryItem = tool.InventoryName;
            inventoryClass = tool;
            holdingSomething = true;
            GlobalVariables.DeactivateColliders();
            return;
        }
    }

    public void EmptyHand()
    {
        PutAway();
        GlobalVariables.DeactivateColliders();
    }

    private void PutAway()
    {
        foreach (var tool in inventoryClasses)
        {
            tool.InventoryItem?.SetActive(false);
        }

        currentInventoryItem = null;
        inventoryClass = null;
        holdingSomething = false;
    }

    private static RunState Run => RunState.Current;
}
