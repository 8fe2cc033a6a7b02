using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The HUD's objects: the screen canvas root and, under it, the root of the on-screen touch controls
/// ("Tqz"), which the game hides to cut all input to the first-person rig.
/// </summary>
public static class HudBuilder
{
    public static GameObject Build()
    {
        var canvas = new GameObject("Canvas");
        new GameObject("Tqz", canvas.transform);
        return canvas;
    }
}
