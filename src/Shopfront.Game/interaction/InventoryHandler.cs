using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The hand tools the player can hold.</summary>
public class InventoryHandler : Behaviour
{
    public void EmptyHand()
    {
    }
}
