using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A shelf fixture: a shelf unit, a fridge or a freezer, with its bars.</summary>
public class ShelfDataHolder : Behaviour
{
    public string UniqueID = string.Empty;
    public bool instiatedItem;
}
