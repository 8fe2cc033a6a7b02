using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The walkable grid: one dense block of square cells over every floor, each cell open floor, margin by an
/// obstacle, inside one, or no floor at all, with its floor height and the walkable region it belongs to.
/// </summary>
internal sealed class NavGrid
{
    private int[] fillStack = Array.Empty<int>();
    private bool regionsStale;

    public NavGrid(float cellSize) => CellSize = cellSize;

    public float CellSize { get; }

    public float OriginX { get; private set; }

    public float OriginZ { get; private set; }

    public int Width { get; private set; }

    public int Depth { get; private set; }

    public int Count => Width * Depth;

    public NavCell[] Cells { get; private set; } = Array.Empty<NavCell>();

    public float[] Heights { get; private set; } = Array.Empty<float>();

    /// <summary>Region of each open cell (cells of one region reach each other), -1 for the rest.</summary>
    public int[] Regions
    {
        get
        {
            if (regionsStale)
            {
                LabelRegions();
            }

            return regions;
        }
    }

    private int[] regions = Array.Empty<int>();

    /// <summary>Lays the grid out afresh over a rectangle, snapped to whole cells; every cell starts as no floor.</summary>
    public void Layout(float minX, float minZ, float maxX, float maxZ)
    {
        OriginX = MathF.Floor(minX / CellSize) * CellSize;
        OriginZ = MathF.Floor(minZ / CellSize) * CellSize;
        Width = Math.Max(1, (int)MathF.Ceiling(((maxX - OriginX) / CellSize) - 1e-4f));
        Depth = Math.Max(1, (int)MathF.Ceiling(((maxZ - OriginZ) / CellSize) - 1e-4f));
        Cells = new NavCell[Count];
        Heights = new float[Count];
        regions = new int[Count];
        fillStack = new int[Count];
        regionsStale = true;
    }

    public bool Covers(float minX, float minZ, float maxX, float maxZ) =>
        Count > 0 && minX >= OriginX && minZ >= OriginZ && maxX <= OriginX + (Width * CellSize) && maxZ <= OriginZ + (Depth * CellSize);

    public int Index(int x, int z) => (z * Width) + x;

    public bool InGrid(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    public int CellX(float x) => (int)MathF.Floor((x - OriginX) / CellSize);

    public int CellZ(float z) => (int)MathF.Floor((z - OriginZ) / CellSize);

    /// <summary>The cell under a point, or -1 off the grid.</summary>
    public int IndexAt(Vector3 p)
    {
        int x = CellX(p.X), z = CellZ(p.Z);
        return InGrid(x, z) ? Index(x, z) : -1;
    }

    public Vector3 CenterOf(int index)
    {
        int x = index % Width, z = index / Width;
        return new Vector3(OriginX + ((x + 0.5f) * CellSize), Heights[index], OriginZ + ((z + 0.5f) * CellSize));
    }

    public NavCell At(Vector3 p)
    {
        int i = IndexAt(p);
        return i < 0 ? NavCell.None : Cells[i];
    }

    /// <summary>Open floor, or margin: somewhere a body may be, if not one a path is planned through.</summary>
    public static bool Passable(NavCell c) => c is NavCell.Open or NavCell.Margin;

    /// <summary>
    /// Recomputes the cells whose centres lie in the rectangle: floor from the floor list, then every
    /// obstacle collider stamped over it, grown by <paramref name="inflate"/>.
    /// </summary>
    public void Rebuild(float minX, float minZ, float maxX, float maxZ, List<NavFloor> floors, List<NavObstacle> obstacles, in ObstacleBand band)
    {
        int x0 = Math.Max(0, CellX(minX)), z0 = Math.Max(0, CellZ(minZ));
        int x1 = Math.Min(Width - 1, CellX(maxX)), z1 = Math.Min(Depth - 1, CellZ(maxZ));
        if (x0 > x1 || z0 > z1)
        {
            return;
        }

        regionsStale = true;
        for (int z = z0; z <= z1; z++)
        {
            float cz = OriginZ + ((z + 0.5f) * CellSize);
            for (int x = x0; x <= x1; x++)
            {
                float cx = OriginX + ((x + 0.5f) * CellSize);
                int i = Index(x, z);
                Cells[i] = NavCell.None;
                Heights[i] = 0f;
                foreach (var f in floors)
                {
                    if (f.Contains(cx, cz))
                    {
                        Cells[i] = NavCell.Open;
                        Heights[i] = f.Height;
                    }
                }
            }
        }

        foreach (var o in obstacles)
        {
            foreach (var c in o.colliders)
            {
                Stamp(c, x0, z0, x1, z1, band);
            }
        }
    }

    private void Stamp(Collider c, int x0, int z0, int x1, int z1, in ObstacleBand band)
    {
        var b = c.bounds;
        if (b.max.Y <= band.Bottom || b.min.Y >= band.Top)
        {
            return;
        }

        float r = band.Inflate;
        x0 = Math.Max(x0, CellX(b.min.X - r));
        z0 = Math.Max(z0, CellZ(b.min.Z - r));
        x1 = Math.Min(x1, CellX(b.max.X + r));
        z1 = Math.Min(z1, CellZ(b.max.Z + r));
        if (x0 > x1 || z0 > z1)
        {
            return;
        }

        var footprint = new Footprint(c.Shape, band);
        for (int z = z0; z <= z1; z++)
        {
            float cz = OriginZ + ((z + 0.5f) * CellSize);
            for (int x = x0; x <= x1; x++)
            {
                int i = Index(x, z);
                if (Cells[i] is NavCell.None or NavCell.Solid)
                {
                    continue;
                }

                float d = footprint.Distance(OriginX + ((x + 0.5f) * CellSize), cz, Heights[i]);
                if (d <= band.SolidDepth)
                {
                    Cells[i] = NavCell.Solid;
                }
                else if (d < r)
                {
                    Cells[i] = NavCell.Margin;
                }
            }
        }
    }

    /// <summary>Numbers the open regions: cells joined side by side, as paths never cut a corner.</summary>
    private void LabelRegions()
    {
        regionsStale = false;
        Array.Fill(regions, -1);
        int next = 0;
        for (int seed = 0; seed < Count; seed++)
        {
            if (Cells[seed] != NavCell.Open || regions[seed] >= 0)
            {
                continue;
            }

            int label = next++;
            int top = 0;
            fillStack[top++] = seed;
            regions[seed] = label;
            while (top > 0)
            {
                int i = fillStack[--top];
                int x = i % Width, z = i / Width;
                if (x > 0)
                {
                    Visit(i - 1);
                }

                if (x < Width - 1)
                {
                    Visit(i + 1);
                }

                if (z > 0)
                {
                    Visit(i - Width);
                }

                if (z < Depth - 1)
                {
                    Visit(i + Width);
                }
            }

            void Visit(int n)
            {
                if (Cells[n] == NavCell.Open && regions[n] < 0)
                {
                    regions[n] = label;
                    fillStack[top++] = n;
                }
            }
        }
    }
}
