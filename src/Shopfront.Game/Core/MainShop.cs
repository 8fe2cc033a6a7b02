using Shopfront.Game.Checkout;
using Shopfront.Game.Economy;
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

    /// <summary>The register's part of the HUD: the Leave button and the card terminal's field and enter button.</summary>
    public required CheckoutHud Checkout { get; init; }

    /// <summary>
    /// The day's summary panel. The economy's builder makes it after the hubs are wired, so the scene sets it
    /// once that builder is done.
    /// </summary>
    public DayFinalizerData? DaySummary { get; set; }

    /// <summary>The object carrying the hubs, the save hub and the scene's services.</summary>
    public required GameObject Systems { get; init; }

    /// <summary>The music's own object under <see cref="Systems"/>, which the music button hides and shows.</summary>
    public required GameObject Music { get; init; }

    public required SaveGameData Save { get; init; }

    public required SFXHandler Sounds { get; init; }

    public required NotificationHandler Notifications { get; init; }

    /// <summary>The delivery service; settable so a test can stand in one that records what it is asked for.</summary>
    public required SpawnBox Spawner { get; set; }
}
