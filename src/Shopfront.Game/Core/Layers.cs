namespace Shopfront.Game.Core;

/// <summary>The physics layers the view ray, the placement grid and the drop marker tell apart.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Blockers that only bodies meet: around fixtures, and the world's invisible edges. Rays without a mask pass them.</summary>
    public const int BodyBlockerLayer = Shopfront.Platform.Physics.IgnoreRaycastLayer;

    /// <summary>A carried stock box, once it rests.</summary>
    public const int BoxLayer = 6;

    /// <summary>Floors fixtures can be placed on: the shop and its two expansions.</summary>
    public const int PlacementFloorLayer = 7;

    public const int ShelfBarLayer = 8;

    /// <summary>Shelf units, fridges and freezers.</summary>
    public const int ShelfFixtureLayer = 11;

    public const int BigBoxLayer = 12;

    public const int PriceTagLayer = 13;

    /// <summary>The open ground outside, where delivered boxes land.</summary>
    public const int OpenGroundLayer = 14;

    /// <summary>Things the player clicks: the open/closed sign, the computer, the register.</summary>
    public const int InteractableLayer = 15;

    public const int SideCashierLayer = 18;

    public const int VendingMachineLayer = 19;
}
