using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The HUD kept in an off-screen picture. Each frame the UI is walked into a list of paint calls; only the
/// area where this list differs from the last frame's is cleared and painted again, and the picture is laid
/// over the scene only where something was painted.
/// </summary>
internal sealed class HudCache(FontAtlas font, RaylibUiPainter painter) : IDisposable
{
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int One = 1;
    private const int Add = 0x8006;

    private readonly RecordingPainter recorder = new(font, () => new Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight()));
    private List<UiCall> spare = new();
    private RenderTexture2D target;
    private bool hasTarget;
    private List<(int X, int Y, int Width, int Height)> covered = new();

    /// <summary>Paints times the picture was (partly) painted again; for benchmarks and tests of the cache.</summary>
    public int Repaints { get; private set; }

    /// <summary>Brings the picture up to date with the UI's look this frame.</summary>
    public void Update(UiSystem ui)
    {
        int w = Math.Max(1, Rl.GetScreenWidth()), h = Math.Max(1, Rl.GetScreenHeight());
        bool fresh = EnsureTarget(w, h);
        recorder.Begin(out var last, spare);
        ui.Paint(recorder);
        var now = recorder.Calls;
        var dirty = fresh ? new RectF(0f, 0f, w, h) : Changed(last, now);
        spare = last;
        if (dirty is { } d && d.Intersect(new RectF(0f, 0f, w, h)) is { width: > 0f, height: > 0f } area)
        {
            Repaint(area, now);
            Cover(now, w, h);
        }
    }

    /// <summary>Lays the picture over what is on the screen.</summary>
    public void Draw()
    {
        if (!hasTarget)
        {
            return;
        }

        var tex = target.Texture;
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (x, y, w, h) in covered)
        {
            // The picture is stored bottom-up, as off-screen targets are.
            Rl.DrawTextureRec(tex, new Rectangle(x, tex.Height - y - h, w, -h), new Vector2(x, y), Raylib_cs.Color.White);
        }

        Rl.EndBlendMode();
    }

    /// <summary>The area the two frames' calls differ in: everything from the first differing call on, old and new.</summary>
    internal static RectF? Changed(List<UiCall> before, List<UiCall> now)
    {
        int first = 0;
        int common = Math.Min(before.Count, now.Count);
        while (first < common && before[first].Equals(now[first]))
        {
            first++;
        }

        if (first == before.Count && first == now.Count)
        {
            return null;
        }

        RectF? area = null;
        Grow(ref area, before, first);
        Grow(ref area, now, first);
        return area;
    }

    private static void Grow(ref RectF? area, List<UiCall> calls, int from)
    {
        for (int i = from; i < calls.Count; i++)
        {
            if (calls[i].Kind == UiCallKind.PopClip)
            {
                continue;
            }

            var r = calls[i].Reach;
            area = area is { } a ? Union(a, r) : r;
        }
    }

    private static RectF Union(RectF a, RectF b)
    {
        float x0 = MathF.Min(a.x, b.x), y0 = MathF.Min(a.y, b.y);
        return new RectF(x0, y0, MathF.Max(a.xMax, b.xMax) - x0, MathF.Max(a.yMax, b.yMax) - y0);
    }

    private void Repaint(RectF area, List<UiCall> calls)
    {
        Repaints++;
        int x = (int)MathF.Floor(area.x), y = (int)MathF.Floor(area.y);
        var pixels = new RectF(x, y, (int)MathF.Ceiling(area.xMax) - x, (int)MathF.Ceiling(area.yMax) - y);
        Rl.BeginTextureMode(target);

        // Colour is stored multiplied by its cover and cover adds up, so the picture lays over the scene in one blend.
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
        painter.BeginFrame(pixels);
        Rl.ClearBackground(Raylib_cs.Color.Blank);
        foreach (var c in calls)
        {
            if (c.Kind is UiCallKind.PushClip or UiCallKind.PopClip || c.Reach.Intersect(pixels) is { width: > 0f, height: > 0f })
            {
                RecordingPainter.Replay(c, painter);
            }
        }

        painter.EndFrame();
        Rl.EndBlendMode();
        Rl.EndTextureMode();
    }

    private void Cover(List<UiCall> calls, int w, int h) =>
        covered = HudCover.Of(calls.Where(c => c.Kind is not (UiCallKind.PushClip or UiCallKind.PopClip)).Select(c => c.Reach), w, h);

    /// <summary>Makes the picture match the window; true when it was made anew (and so is blank).</summary>
    private bool EnsureTarget(int w, int h)
    {
        if (hasTarget && target.Texture.Width == w && target.Texture.Height == h)
        {
            return false;
        }

        if (hasTarget)
        {
            Rl.UnloadRenderTexture(target);
        }

        target = Rl.LoadRenderTexture(w, h);
        hasTarget = true;
        covered.Clear();
        return true;
    }

    public void Dispose()
    {
        if (hasTarget)
        {
            Rl.UnloadRenderTexture(target);
        }
    }
}
