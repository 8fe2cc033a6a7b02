namespace Shopfront.Platform;

/// <summary>A walkable floor rectangle in x and z, at one height.</summary>
internal readonly record struct NavFloor(float MinX, float MinZ, float MaxX, float MaxZ, float Height)
{
    public bool Contains(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;
}
