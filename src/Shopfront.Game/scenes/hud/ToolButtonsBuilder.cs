using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>The hand-tool buttons on the HUD's right edge; the eraser is usable only while the shop is closed.</summary>
public static class ToolButtonsBuilder
{
    public const string EraserName = "EraserButton";

    public static Button Build(Transform hudRoot)
    {
        var eraser = UiKit.Button(EraserName, hudRoot, "ERASER", UiKit.PanelColor, 32);
        UiKit.Place(eraser, new Vector2(1f, 0.5f), new Vector2(-110, -260), new Vector2(180, 90));
        return eraser;
    }
}
