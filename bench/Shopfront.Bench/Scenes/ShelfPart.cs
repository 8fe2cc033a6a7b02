using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>A component with the kind of fields a shelf slot carries, so cloning has something to copy.</summary>
public sealed class ShelfPart : Behaviour
{
    public string itemId = "apple";
    public float price = 1.5f;
    public int index;
    public List<string> tags = new() { "fruit", "fresh" };
    public ShelfPart? neighbour;
    public Transform? anchor;
}
