namespace Shopfront.Platform;

/// <summary>
/// Broad phase: a uniform grid of cells, each listing the colliders whose bounds touch it. Colliders too big
/// for the grid (a ground plane, the outside path) sit in one list that every query also visits.
/// </summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 2f;
    private const long MaxCellsPerCollider = 2048;
    private const long MaxCellsPerQuery = 512;
    private const int CoordLimit = (1 << 20) - 1;

    private readonly Dictionary<long, List<Collider>> cells = new();
    private readonly List<Collider> oversized = new();
    private int stamp;

    public void Clear()
    {
        cells.Clear();
        oversized.Clear();
    }

    /// <summary>Files the collider under the cells of its current bounds, moving it if they changed.</summary>
    public void Update(Collider c)
    {
        c.Refresh();
        if (c.filedVersion == c.shapeVersion && c.cells.Filed)
        {
            return;
        }

        var range = RangeOf(c.bounds);
        if (range == c.cells)
        {
            c.filedVersion = c.shapeVersion;
            return;
        }

        Remove(c);
        c.cells = range;
        c.filedVersion = c.shapeVersion;
        if (range.CellCount > MaxCellsPerCollider)
        {
            oversized.Add(c);
            return;
        }

        File(c, range);
    }

    private void File(Collider c, GridRange r)
    {
        for (int x = r.X0; x <= r.X1; x++)
        {
            for (int y = r.Y0; y <= r.Y1; y++)
            {
                for (int z = r.Z0; z <= r.Z1; z++)
                {
                    long key = Key(x, y, z);
                    if (!cells.TryGetValue(key, out var list))
                    {
                        list = new List<Collider>(4);
                        cells[key] = list;
                    }

                    list.Add(c);
                }
            }
        }
    }

    public void Remove(Collider c)
    {
        var range = c.cells;
        if (!range.Filed)
        {
            return;
        }

        c.cells = GridRange.None;
        c.filedVersion = -1;
        if (range.CellCount > MaxCellsPerCollider)
        {
            oversized.Remove(c);
            return;
        }

        Unfile(c, range);
    }

    // Plain loops rather than ForEachCell: a moving collider is unfiled every frame, and a closure would be garbage.
    private void Unfile(Collider c, GridRange r)
    {
        for (int x = r.X0; x <= r.X1; x++)
        {
            for (int y = r.Y0; y <= r.Y1; y++)
            {
                for (int z = r.Z0; z <= r.Z1; z++)
                {
                    long key = Key(x, y, z);
                    if (cells.TryGetValue(key, out var list))
                    {
                        SwapRemove(list, c);
                        if (list.Count == 0)
                        {
                            cells.Remove(key);
                        }
                    }
                }
            }
        }
    }

    /// <summary>Takes the collider out of a cell's list by moving the last one into its place: a cell's order does not matter.</summary>
    private static void SwapRemove(List<Collider> list, Collider c)
    {
        int i = list.IndexOf(c);
        if (i < 0)
        {
            return;
        }

        int last = list.Count - 1;
        list[i] = list[last];
        list.RemoveAt(last);
    }

    /// <summary>
    /// Adds every filed collider whose bounds meet <paramref name="area"/>, each once. A very large area
    /// walks <paramref name="all"/> instead of the cells.
    /// </summary>
    public void Query(Bounds area, IReadOnlyList<Collider> all, List<Collider> into)
    {
        int s = ++stamp;
        var range = RangeOf(area);
        if (range.CellCount > MaxCellsPerQuery)
        {
            foreach (var c in all)
            {
                Visit(c, area, s, into);
            }

            return;
        }

        foreach (var c in oversized)
        {
            Visit(c, area, s, into);
        }

        for (int x = range.X0; x <= range.X1; x++)
        {
            for (int y = range.Y0; y <= range.Y1; y++)
            {
                for (int z = range.Z0; z <= range.Z1; z++)
                {
                    if (cells.TryGetValue(Key(x, y, z), out var list))
                    {
                        foreach (var c in list)
                        {
                            Visit(c, area, s, into);
                        }
                    }
                }
            }
        }
    }

    private static void Visit(Collider c, Bounds area, int s, List<Collider> into)
    {
        if (c.queryStamp == s)
        {
            return;
        }

        c.queryStamp = s;
        if (c.bounds.Intersects(area))
        {
            into.Add(c);
        }
    }

    private static GridRange RangeOf(Bounds b)
    {
        return new GridRange(Cell(b.min.X), Cell(b.min.Y), Cell(b.min.Z), Cell(b.max.X), Cell(b.max.Y), Cell(b.max.Z), true);
    }

    private static int Cell(float v)
    {
        float c = MathF.Floor(v / CellSize);
        return float.IsNaN(c) ? 0 : (int)Math.Clamp(c, -CoordLimit, CoordLimit);
    }

    private static long Key(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (long)(z & 0x1FFFFF);
}
