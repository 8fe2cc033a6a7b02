using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// A* over the walkable grid's open cells (eight ways, never across a blocked corner), then line-of-sight
/// smoothing into corners. Every array is kept from request to request, so a path costs no allocation per cell.
/// </summary>
internal sealed class PathFinder
{
    private const float Diagonal = 1.41421356f;

    /// <summary>How far (in cells) a start off the open floor looks for open floor to set out from.</summary>
    private const int StartReach = 8;

    private readonly NavGrid grid;
    private readonly OpenSet open = new();
    private readonly List<int> cellPath = new();
    private float[] cost = Array.Empty<float>();
    private int[] parent = Array.Empty<int>();
    private int[] seen = Array.Empty<int>();
    private int[] closed = Array.Empty<int>();
    private int stamp;

    public PathFinder(NavGrid grid) => this.grid = grid;

    /// <summary>Cells the last search took off the open list; the benchmark reports it.</summary>
    public int LastExpanded { get; private set; }

    /// <summary>
    /// Fills <paramref name="corners"/> with the way from <paramref name="from"/> (not included) to the target,
    /// or to the reachable cell nearest to it. A target just inside an obstacle's margin, within
    /// <paramref name="approachReach"/> of open floor and in plain sight of it, counts as reached.
    /// </summary>
    public PathResult Find(Vector3 from, Vector3 to, float approachReach, List<Vector3> corners)
    {
        corners.Clear();
        if (grid.Count == 0)
        {
            return PathResult.None;
        }

        Prepare();
        var cells = grid.Cells;
        var regions = grid.Regions;
        int fromCell = grid.IndexAt(from);
        bool fromOpen = fromCell >= 0 && cells[fromCell] == NavCell.Open;
        int start = fromOpen ? fromCell : Nearest(from, -1, StartReach);
        if (start < 0)
        {
            return PathResult.None;
        }

        int region = regions[start];
        int targetCell = grid.IndexAt(to);
        int goal;
        bool complete;
        bool approach = false;
        if (targetCell >= 0 && cells[targetCell] == NavCell.Open && regions[targetCell] == region)
        {
            goal = targetCell;
            complete = true;
        }
        else
        {
            goal = Nearest(to, region, Math.Max(grid.Width, grid.Depth));
            var end = grid.CenterOf(goal);
            approach = targetCell >= 0 && NavGrid.Passable(cells[targetCell])
                && FlatDistance(end, to) <= approachReach && Visible(end, to, strict: false);
            complete = approach;
        }

        Search(start, goal);
        TracePath(goal);

        var last = complete && !approach ? to : grid.CenterOf(goal);
        int nodes = cellPath.Count + (approach ? 1 : 0);
        var anchor = from;
        int at = 0;
        if (!fromOpen)
        {
            // Stepping out of a margin onto open floor: the first corner is that floor.
            anchor = Node(0, nodes, last, to, approach);
            corners.Add(anchor);
        }

        while (at < nodes - 1)
        {
            int next = at + 1;
            while (next + 1 < nodes && Visible(anchor, Node(next + 1, nodes, last, to, approach), strict: !(approach && next + 1 == nodes - 1)))
            {
                next++;
            }

            anchor = Node(next, nodes, last, to, approach);
            corners.Add(anchor);
            at = next;
        }

        var final = Node(nodes - 1, nodes, last, to, approach);
        if (corners.Count == 0 || corners[^1] != final)
        {
            corners.Add(final);
        }

        return complete ? PathResult.Complete : PathResult.Partial;
    }

    /// <summary>
    /// True when the straight line from a to b runs only over open cells (or, not strict, over margin too);
    /// a line through a cell corner needs both cells beside the corner.
    /// </summary>
    public bool Visible(Vector3 a, Vector3 b, bool strict)
    {
        float cs = grid.CellSize;
        float ax = (a.X - grid.OriginX) / cs, az = (a.Z - grid.OriginZ) / cs;
        float bx = (b.X - grid.OriginX) / cs, bz = (b.Z - grid.OriginZ) / cs;
        int x = (int)MathF.Floor(ax), z = (int)MathF.Floor(az);
        int ex = (int)MathF.Floor(bx), ez = (int)MathF.Floor(bz);
        if (!Pass(x, z, strict))
        {
            return false;
        }

        float dx = bx - ax, dz = bz - az;
        int sx = Math.Sign(dx), sz = Math.Sign(dz);
        float tdx = dx != 0f ? 1f / MathF.Abs(dx) : float.PositiveInfinity;
        float tdz = dz != 0f ? 1f / MathF.Abs(dz) : float.PositiveInfinity;
        float tx = dx != 0f ? (sx > 0 ? x + 1 - ax : ax - x) * tdx : float.PositiveInfinity;
        float tz = dz != 0f ? (sz > 0 ? z + 1 - az : az - z) * tdz : float.PositiveInfinity;
        int budget = Math.Abs(ex - x) + Math.Abs(ez - z);
        for (int i = 0; i < budget && (x != ex || z != ez); i++)
        {
            if (MathF.Abs(tx - tz) < 1e-5f)
            {
                if (!Pass(x + sx, z, strict) || !Pass(x, z + sz, strict))
                {
                    return false;
                }

                x += sx;
                z += sz;
                tx += tdx;
                tz += tdz;
                i++;
            }
            else if (tx < tz)
            {
                x += sx;
                tx += tdx;
            }
            else
            {
                z += sz;
                tz += tdz;
            }

            if (!Pass(x, z, strict))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The open cell nearest to a point within <paramref name="maxRing"/> cells, in a region or any (-1); -1 if none.</summary>
    public int Nearest(Vector3 p, int region, int maxRing)
    {
        if (grid.Count == 0)
        {
            return -1;
        }

        var cells = grid.Cells;
        var regions = grid.Regions;
        int cx = Math.Clamp(grid.CellX(p.X), 0, grid.Width - 1);
        int cz = Math.Clamp(grid.CellZ(p.Z), 0, grid.Depth - 1);
        int best = -1;
        float bestDistance = float.PositiveInfinity;
        float cs = grid.CellSize;
        for (int r = 0; r <= maxRing; r++)
        {
            // Every cell of ring r lies at least r - 1/2 cells from the point clamped onto the grid, and
            // clamping onto the grid only brings a point nearer to each cell.
            if ((r - 0.5f) * cs > bestDistance)
            {
                break;
            }

            for (int z = cz - r; z <= cz + r; z++)
            {
                bool edgeRow = z == cz - r || z == cz + r;
                for (int x = cx - r; x <= cx + r; x += edgeRow || r == 0 ? 1 : 2 * r)
                {
                    if (!grid.InGrid(x, z))
                    {
                        continue;
                    }

                    int i = grid.Index(x, z);
                    if (cells[i] != NavCell.Open || (region >= 0 && regions[i] != region))
                    {
                        continue;
                    }

                    float d = FlatDistance(grid.CenterOf(i), p);
                    if (d < bestDistance)
                    {
                        bestDistance = d;
                        best = i;
                    }
                }
            }
        }

        return best;
    }

    private Vector3 Node(int k, int nodes, Vector3 last, Vector3 target, bool approach)
    {
        if (k == nodes - 1)
        {
            return approach ? target : last;
        }

        return approach && k == nodes - 2 ? last : grid.CenterOf(cellPath[k]);
    }

    private bool Pass(int x, int z, bool strict)
    {
        if (!grid.InGrid(x, z))
        {
            return false;
        }

        var c = grid.Cells[grid.Index(x, z)];
        return strict ? c == NavCell.Open : NavGrid.Passable(c);
    }

    private void Prepare()
    {
        int n = grid.Count;
        if (cost.Length != n)
        {
            cost = new float[n];
            parent = new int[n];
            seen = new int[n];
            closed = new int[n];
            stamp = 0;
        }

        if (++stamp == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            stamp = 1;
        }
    }

    private void Search(int start, int goal)
    {
        // Locals rather than fields and properties: this loop is the whole cost of a path.
        var cells = grid.Cells;
        var g = cost;
        var from = parent;
        var seenAt = seen;
        var closedAt = closed;
        int s = stamp;
        int w = grid.Width, d = grid.Depth;
        int gx = goal % w, gz = goal / w;
        open.Clear();
        g[start] = 0f;
        from[start] = -1;
        seenAt[start] = s;
        open.Push(start, Heuristic(start % w, start / w, gx, gz));
        int expanded = 0;
        while (open.Count > 0)
        {
            int c = open.Pop();
            if (closedAt[c] == s)
            {
                continue;
            }

            closedAt[c] = s;
            expanded++;
            if (c == goal)
            {
                break;
            }

            int cx = c % w, cz = c / w;
            bool west = cx > 0 && cells[c - 1] == NavCell.Open;
            bool east = cx < w - 1 && cells[c + 1] == NavCell.Open;
            bool south = cz > 0 && cells[c - w] == NavCell.Open;
            bool north = cz < d - 1 && cells[c + w] == NavCell.Open;
            float gc = g[c];
            if (west)
            {
                Relax(c - 1, cx - 1, cz, gc + 1f);
            }

            if (east)
            {
                Relax(c + 1, cx + 1, cz, gc + 1f);
            }

            if (south)
            {
                Relax(c - w, cx, cz - 1, gc + 1f);
            }

            if (north)
            {
                Relax(c + w, cx, cz + 1, gc + 1f);
            }

            // Diagonal steps only where both cells beside them are open: never across a blocked corner.
            if (west && south)
            {
                Relax(c - w - 1, cx - 1, cz - 1, gc + Diagonal);
            }

            if (east && south)
            {
                Relax(c - w + 1, cx + 1, cz - 1, gc + Diagonal);
            }

            if (west && north)
            {
                Relax(c + w - 1, cx - 1, cz + 1, gc + Diagonal);
            }

            if (east && north)
            {
                Relax(c + w + 1, cx + 1, cz + 1, gc + Diagonal);
            }

            void Relax(int n, int nx, int nz, float ng)
            {
                if (cells[n] != NavCell.Open || closedAt[n] == s || (seenAt[n] == s && g[n] <= ng))
                {
                    return;
                }

                seenAt[n] = s;
                g[n] = ng;
                from[n] = c;
                open.Push(n, ng + Heuristic(nx, nz, gx, gz));
            }
        }

        LastExpanded = expanded;
    }

    private void TracePath(int goal)
    {
        cellPath.Clear();
        for (int c = goal; c >= 0; c = parent[c])
        {
            cellPath.Add(c);
        }

        cellPath.Reverse();
    }

    /// <summary>Octile distance, nudged up a hair so ties go to the cell nearer the goal.</summary>
    private static float Heuristic(int x, int z, int gx, int gz)
    {
        int dx = Math.Abs(x - gx), dz = Math.Abs(z - gz);
        int lo = Math.Min(dx, dz), hi = Math.Max(dx, dz);
        return ((hi - lo) + (lo * Diagonal)) * 1.001f;
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
