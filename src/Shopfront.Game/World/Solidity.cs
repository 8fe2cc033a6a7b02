namespace Shopfront.Game.World;

/// <summary>What kind of collider a built box gets.</summary>
public enum Solidity
{
    /// <summary>Only drawn: grid lines, trims, decoration.</summary>
    None,

    /// <summary>Blocks the player, customers, rays and falling boxes.</summary>
    Solid,

    /// <summary>Reports what passes through it and blocks nothing.</summary>
    Trigger,
}
