using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>The hand-tool buttons under the balance; the eraser is usable only while the shop is closed.</summary>
public static class ToolButtonsBuilder
{
    public static ToolButtons Build(Transform hudRoot)
    {
        var eraser = UiKit.Button(HudButtons.Eraser.Name, hudRoot, HudButtons.Eraser.Text, UiKit.PanelColor, 30);
        UiRect.Of(eraser.gameObject).PlaceTopLeft(new Vector2(32, 140), new Vector2(220, 70));
        var empty = UiKit.Button(HudButtons.EmptyHand.Name, hudRoot, HudButtons.EmptyHand.Text, UiKit.PanelColor, 30);
        UiRect.Of(empty.gameObject).PlaceTopLeft(new Vector2(262, 140), new Vector2(200, 70));
        return new ToolButtons { Eraser = eraser, EmptyHand = empty };
    }
}
