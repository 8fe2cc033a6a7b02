using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The hand tools the player can hold.</summary>
public class InventoryHandler : Behaviour
{
    public static string? currentInventoryItem;
    public static InventoryClass? inventoryClass;

    public void EmptyHand()
    {
    }
}
