using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.UI;

/// <summary>A headless host with one canvas over a 1920×1080 window, so reference pixels are window pixels.</summary>
public sealed class UiFixture : IDisposable
{
    public UiFixture(float width = 1920f, float height = 1080f)
    {
        Test = new TestHost();
        Input.ScreenSize = new Vector2(width, height);
        Canvas = NewCanvas("Canvas", 0);
    }

    public TestHost Test { get; }

    public GameHost Host => Test.Host;

    public RawInput Input => Test.Backend.Input;

    public Canvas Canvas { get; }

    public Canvas NewCanvas(string name, int sortOrder)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An element pinned by its top-left corner inside <paramref name="parent"/> (the canvas when none).</summary>
    public GameObject Element(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        var go = new GameObject(name, parent ?? Canvas.transform);
        go.AddComponent<UiRect>().PlaceTopLeft(position, size);
        return go;
    }

    public Button Button(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        var go = Element(name, position, size, parent);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    public void Click(float x, float y)
    {
        Input.Click(new Vector2(x, y));
        Host.Step();
    }

    /// <summary>Lays out and paints the canvases as they stand now.</summary>
    public HeadlessPainter Paint()
    {
        var painter = new HeadlessPainter(Input.ScreenSize.X, Input.ScreenSize.Y);
        Host.Ui.Paint(painter);
        return painter;
    }

    public void Dispose() => Test.Dispose();
}
