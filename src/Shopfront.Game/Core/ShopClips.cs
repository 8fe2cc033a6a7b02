namespace Shopfront.Game.Core;

/// <summary>The name of each index of the shop's clip list, by when the game plays it; callers pass these to <see cref="SFXHandler.playSFX"/>.</summary>
public static class ShopClips
{
    /// <summary>A box's own sound, when its scene data calls <c>BoxDataHolder.playSFX</c>.</summary>
    public const int BoxOwn = 0;

    /// <summary>A dropped box lands.</summary>
    public const int BoxLands = 1;

    /// <summary>The first of the two placing sounds: an item shelved, a box released or recycled, a fixture placed or removed.</summary>
    public const int PlaceFirst = 2;

    /// <summary>The second placing sound, drawn with equal chance beside <see cref="PlaceFirst"/>.</summary>
    public const int PlaceSecond = 3;

    /// <summary>Kept in the list for its place; never played.</summary>
    public const int Unused = 4;

    /// <summary>A toast pops up.</summary>
    public const int Toast = 5;

    /// <summary>A box is picked up; also when a drop begins, the fill button is pressed and an interaction starts.</summary>
    public const int Pickup = 6;

    /// <summary>A catalogue card's quantity button is pressed or a catalogue tab opened.</summary>
    public const int CatalogueClick = 7;

    /// <summary>An upgrade is bought.</summary>
    public const int UpgradeBought = 8;

    /// <summary>A line joins the order basket.</summary>
    public const int BasketAdd = 9;

    /// <summary>An order is delivered and the basket cleared.</summary>
    public const int OrderDelivered = 10;

    /// <summary>The eraser shoots.</summary>
    public const int EraserShot = 11;

    /// <summary>A door opens.</summary>
    public const int DoorOpens = 12;

    /// <summary>A door closes.</summary>
    public const int DoorCloses = 13;

    /// <summary>An item is scanned, at the register or by a side cashier.</summary>
    public const int ScanBeep = 14;

    /// <summary>A card payment is accepted at the register, or a side cashier completes a sale.</summary>
    public const int Payment = 15;

    /// <summary>The store level rises.</summary>
    public const int LevelUp = 16;
}
