using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The scan flight of an item laid on the register counter.</summary>
public class AnimateObject : Behaviour
{
    public void MoveToScan()
    {
    }
}
