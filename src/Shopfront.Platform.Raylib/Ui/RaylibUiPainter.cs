/*
 * Draws HUD shapes, sprites and text straight to the window through raylib, converting rectangles
 * and colours to the library's types on the way. Clipping is kept as a stack of rectangles over an
 * optional frame-wide area, and the scissor is set again whenever the clip in force changes.
 * BeginFrame sets that area, painters then push and pop clips inside it, and EndFrame clears
 * whatever is left. Sprite textures come from a cache that lives as long as the painter.
 */
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>Paints the HUD in window pixels with the shared font; clips nest by intersection.</summary>
internal sealed class RaylibUiPainter(FontAtlas font) : IUiPainter, IDisposable
{
    private const int CornerSegments = 8;
    private readonly SpriteTextures sprites = new();
    /// <summary>
    /// Each entry is already intersected with those below it, so the top one alone is the clip in
    /// force.
    /// </summary>
    private readonly Stack<RectF> clips = new();
    private RectF? frameClip;

    public Vector2 ScreenSize => new(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    public void FillRect(RectF rect, Color color, float cornerRadius = 0f)
    {
        var rec = ToRec(rect);
        float roundness = Roundness(rect, cornerRadius);
        if (roundness > 0f)
        {
            Rl.DrawRectangleRounded(rec, roundness, CornerSegments, ColorConvert.ToRl(color));
        }
        else
        {
            Rl.DrawRectangleRec(rec, ColorConvert.ToRl(color));
        }
    }

    public void DrawRectOutline(RectF rect, Color color, float thickness, float cornerRadius = 0f)
    {
        var rec = ToRec(rect);
        float roundness = Roundness(rect, cornerRadius);
        if (roundness > 0f)
        {
            Rl.DrawRectangleRoundedLinesEx(rec, roundness, CornerSegments, thickness, ColorConvert.ToRl(color));
        }
        else
        {
            Rl.DrawRectangleLinesEx(rec, thickness, ColorConvert.ToRl(color));
        }
    }

    public void DrawSprite(Sprite sprite, RectF rect, Color tint)
    {
        var texture = sprites.Get(sprite);
        var source = new Rectangle(0f, 0f, texture.Width, texture.Height);
        Rl.DrawTexturePro(texture, source, ToRec(rect), Vector2.Zero, 0f, ColorConvert.ToRl(tint));
    }

    public void DrawText(string text, Vector2 position, float size, Color color)
    {
        if (!string.IsNullOrEmpty(text))
        {
            Rl.DrawTextEx(font.Font, text, position, size, 0f, ColorConvert.ToRl(color));
        }
    }

    /// <summary>
    /// Empty text has no width but still reports the font size as its height.
    /// </summary>
    public Vector2 MeasureText(string text, float size) =>
        string.IsNullOrEmpty(text) ? new Vector2(0f, size) : font.Measure(text, size);

    /// <summary>Starts painting with everything clipped to <paramref name="area"/>, as the HUD cache repaints one area.</summary>
    public void BeginFrame(RectF area)
    {
        clips.Clear();
        frameClip = area;
        Scissor(area);
    }

    public void PushClip(RectF rect)
    {
        // Only the top needs intersecting, as it already carries the outer clips; the first push
        // is cut to the frame area if there is one.
        var clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : frameClip is { } f ? f.Intersect(rect) : rect;
        clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (clips.Count == 0)
        {
            // A pop with nothing pushed is ignored, so the frame area's scissor stays in force.
            return;
        }

        clips.Pop();
        if (clips.Count > 0)
        {
            // Raylib holds one scissor rectangle rather than a stack, so the outer clip has to be
            // set again.
            Scissor(clips.Peek());
        }
        else if (frameClip is { } f)
        {
            Scissor(f);
        }
        else
        {
            Rl.EndScissorMode();
        }
    }

    /// <summary>Drops clips a painter left open, so one frame's mistake does not blank the next.</summary>
    public void EndFrame()
    {
        if (clips.Count > 0 || frameClip is not null)
        {
            clips.Clear();
            frameClip = null;
            Rl.EndScissorMode();
        }
    }

    private static void Scissor(RectF r) =>
        Rl.BeginScissorMode((int)MathF.Floor(r.x), (int)MathF.Floor(r.y), (int)MathF.Ceiling(r.width), (int)MathF.Ceiling(r.height));

    private static Rectangle ToRec(RectF r) => new(r.x, r.y, r.width, r.height);

    /// <summary>The library's roundness is the corner radius as a share of half the shorter side.</summary>
    private static float Roundness(RectF r, float radius)
    {
        // A 200 by 40 rectangle with radius 10 gives 2 * 10 / 40 = 0.5, and a radius of 20 or more
        // is held at 1. A side of zero or less returns 0 before the division.
        float shorter = MathF.Min(r.width, r.height);
        return radius <= 0f || shorter <= 0f ? 0f : Math.Clamp(2f * radius / shorter, 0f, 1f);
    }

    /// <summary>
    /// Unloads the sprite textures only; the font was passed in and is left alone.
    /// </summary>
    public void Dispose() => sprites.Dispose();
}
