using Shopfront.Game.Interaction;
using Shopfront.Game.Shell;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>
/// The shop scene as its builders made it: the world, the player's rig, the HUD and its panels, and the scene's
/// systems. The scene hubs read their scene references through it, so nothing is copied into them.
/// </summary>
public sealed class MainShop
{
    public required ShopWorld World { get; init; }

    public required PlayerRig Player { get; init; }

    public required Hud Hud { get; init; }

    public required BuildModeHud BuildMode { get; init; }

    public required ContextButtons Buttons { get; init; }

    public required InteractionParts Interaction { get; init; }

    /// <summary>The object carrying the hubs, the save hub and the scene's services.</summary>
    public required GameObject Systems { get; init; }

    public required SaveGameData Save { get; init; }

    public required SFXHandler Sounds { get; init; }

    public required NotificationHandler Notifications { get; init; }

    /// <summary>The delivery service; settable so a test can stand in one that records what it is asked for.</summary>
    public required SpawnBox Spawner { get; set; }
}
