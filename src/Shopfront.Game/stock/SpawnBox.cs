using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The spawner service: boxes, big boxes, ghosts and fixture placement.</summary>
public class SpawnBox : Behaviour
{
}
