using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Marks a spot customers take one at a time: a waiting spot or a counter spot.</summary>
public sealed class Occupy : Behaviour
{
    public bool Occupied;
}
