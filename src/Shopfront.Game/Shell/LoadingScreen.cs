using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>A dark screen with a title, for the scenes that only pass the player on.</summary>
public static class LoadingScreen
{
    public static GameObject Build(string title, string subtitle)
    {
        new GameObject("Main Camera").AddComponent<Camera>().background = Color.FromHex("#12141B");
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        UiRect.Of(canvas).Stretch();
        UiKit.Label("Title", canvas.transform, title, 110, UiKit.Accent);
        var sub = UiKit.Label("Subtitle", canvas.transform, subtitle, 40, UiKit.Ink);
        UiKit.Place(sub, new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(900, 60));
        return canvas;
    }
}
