namespace Shopfront.Platform.Raylib;

/// <summary>
/// The pixels the HUD picture has paint on, as a few whole-pixel rectangles that do not overlap: laying the
/// picture over only these, each pixel once, blends far fewer pixels than a grid of tiles around them would.
/// </summary>
internal static class HudCover
{
    /// <summary>Disjoint rectangles whose union is exactly the union of <paramref name="areas"/> (widened to whole pixels) within the screen.</summary>
    public static List<(int X, int Y, int Width, int Height)> Of(IEnumerable<RectF> areas, int screenWidth, int screenHeight)
    {
        var boxes = new List<(int X0, int Y0, int X1, int Y1)>();
        foreach (var a in areas)
        {
            int x0 = Math.Max(0, (int)MathF.Floor(a.x)), y0 = Math.Max(0, (int)MathF.Floor(a.y));
            int x1 = Math.Min(screenWidth, (int)MathF.Ceiling(a.xMax)), y1 = Math.Min(screenHeight, (int)MathF.Ceiling(a.yMax));
            if (x1 > x0 && y1 > y0)
            {
                boxes.Add((x0, y0, x1, y1));
            }
        }

        // Cut the screen into bands at every top and bottom edge; within a band the cover is a set of spans.
        var edges = boxes.SelectMany(b => new[] { b.Y0, b.Y1 }).Distinct().Order().ToList();
        var result = new List<(int X, int Y, int Width, int Height)>();
        var open = new List<(int X0, int X1, int Y0)>();
        var spans = new List<(int X0, int X1)>();
        for (int e = 0; e < edges.Count; e++)
        {
            spans.Clear();
            if (e + 1 < edges.Count)
            {
                int top = edges[e], bottom = edges[e + 1];
                foreach (var b in boxes.Where(b => b.Y0 <= top && b.Y1 >= bottom).OrderBy(b => b.X0))
                {
                    if (spans.Count > 0 && b.X0 <= spans[^1].X1)
                    {
                        spans[^1] = (spans[^1].X0, Math.Max(spans[^1].X1, b.X1));
                    }
                    else
                    {
                        spans.Add((b.X0, b.X1));
                    }
                }
            }

            // A span that goes on unchanged into the next band grows down instead of starting a new rectangle.
            int y = edges[e];
            var next = new List<(int X0, int X1, int Y0)>();
            foreach (var o in open)
            {
                if (spans.Contains((o.X0, o.X1)))
                {
                    next.Add(o);
                }
                else
                {
                    result.Add((o.X0, o.Y0, o.X1 - o.X0, y - o.Y0));
                }
            }

            foreach (var s in spans)
            {
                if (!open.Exists(o => o.X0 == s.X0 && o.X1 == s.X1))
                {
                    next.Add((s.X0, s.X1, y));
                }
            }

            open = next;
        }

        return result;
    }
}
