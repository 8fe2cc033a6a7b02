using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>
/// A spot that one customer at a time may take. Whoever needs a spot walks its list from the start, takes
/// the first that is not <see cref="Occupied"/> and sets it in the same step; clearing it frees the spot.
/// </summary>
public class Occupy : Behaviour
{
    public bool Occupied;
}
