using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The placement ghost of a fixture.</summary>
public class RaycastGhost : Behaviour
{
}
