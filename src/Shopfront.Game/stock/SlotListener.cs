using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>One slot of a stock box: at most one unit of the box's item.</summary>
public class SlotListener : Behaviour
{
    public bool Occupied;
    public List<ItemClass> ClassList = new();
    public BoxDataHolder? boxDataHolder;

    /// <summary>Forgets the unit this slot held, once the shelf fill has taken it.</summary>
    public void SaveMyValue()
    {
    }
}
