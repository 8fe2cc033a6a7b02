namespace Shopfront.Game.World;

/// <summary>Which sides of a wall face into the shop and get the shop's colourable surface.</summary>
[Flags]
public enum WallFaces
{
    None = 0,
    North = 1,
    South = 2,
    East = 4,
    West = 8,
}
