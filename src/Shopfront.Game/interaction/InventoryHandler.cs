using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The hand tools: shows the one in hand and publishes which it is through process-wide fields.</summary>
public class InventoryHandler : Behaviour
{
    public const string Eraser = "Eraser";

    public static string? currentInventoryItem;
    public static InventoryClass? inventoryClass;
    public static bool holdingSomething;

    public List<InventoryClass> inventoryClasses = new();

    /// <summary>True while the eraser is the tool in hand.</summary>
    public static bool IsEraser => currentInventoryItem == Eraser;

    public void FetchInventoryItem(string name)
    {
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

    /// <summary>Clears the tool fields, as a new process has them.</summary>
    internal static void ResetProcessState()
    {
        currentInventoryItem = null;
        inventoryClass = null;
        holdingSomething = false;
    }

    private void PutAway()
    {
        foreach (var tool in inventoryClasses)
        {
            tool.InventoryItem?.SetActive(false);
        }

        ResetProcessState();
    }
}
