namespace Shopfront.Game.Scenes;

/// <summary>The layers the shop's world is sorted into, so the view ray and the placement grid can tell them apart.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Floors fixtures can be placed on: the shop and its two expansions.</summary>
    public const int ShopFloor = 7;

    /// <summary>The open ground outside, where delivered boxes land.</summary>
    public const int Ground = 14;

    /// <summary>Things the player clicks: the open/closed sign, the computer, the register.</summary>
    public const int Clickable = 15;
}
