using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Notices when a dropped box lands.</summary>
public class ObjectDrop : Behaviour
{
    public bool grounded;
    public BoxDataHolder? boxHolder;
    public Rigidbody? rb;
}
