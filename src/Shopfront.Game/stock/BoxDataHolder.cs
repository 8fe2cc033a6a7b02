using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A stock box the player can carry, with its box slots.</summary>
public class BoxDataHolder : Behaviour
{
    public string UniqueID = string.Empty;
    public bool instiatedItem;
    public string secretItemId = string.Empty;
    public int secretAmount;
}
