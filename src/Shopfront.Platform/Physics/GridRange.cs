namespace Shopfront.Platform;

/// <summary>An inclusive block of grid cells; <see cref="None"/> means not filed anywhere.</summary>
internal readonly record struct GridRange(int X0, int Y0, int Z0, int X1, int Y1, int Z1, bool Filed)
{
    public static readonly GridRange None = default;

    public long CellCount => (long)(X1 - X0 + 1) * (Y1 - Y0 + 1) * (Z1 - Z0 + 1);
}
