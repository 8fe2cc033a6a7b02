using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// The placement HUD at the bottom right: the place button above two rotate buttons. The whole panel and the
/// place button start hidden; placement shows the panel and the ghost offers the place button.
/// </summary>
public static class BuildModeHudBuilder
{
    private static readonly Color PlaceColor = Color.FromHex("#2A9D8F");

    public static BuildModeHud Build(Transform hudRoot)
    {
        var panel = new GameObject("ghostHUD", hudRoot);
        UiRect.Of(panel).Stretch();
        var rotate = panel.AddComponent<RotateGhost>();

        // Clear of the controls hint along the bottom edge.
        var left = UiKit.Button(HudButtons.RotateLeft, panel.transform, UiKit.PanelColor, 28);
        UiKit.Place(left, new Vector2(1f, 1f), new Vector2(-400, -130), new Vector2(240, 100));
        left.onClick.AddPersistentListener(rotate.RotateMinus90);

        var right = UiKit.Button(HudButtons.RotateRight, panel.transform, UiKit.PanelColor, 28);
        UiKit.Place(right, new Vector2(1f, 1f), new Vector2(-150, -130), new Vector2(240, 100));
        right.onClick.AddPersistentListener(rotate.Rotate90);

        var place = UiKit.Button(HudButtons.Place, panel.transform, PlaceColor, 48);
        UiKit.Place(place, new Vector2(1f, 1f), new Vector2(-275, -260), new Vector2(490, 120));
        place.gameObject.SetActive(false);

        panel.SetActive(false);
        return new BuildModeHud { Panel = panel, Place = place, RotateLeft = left, RotateRight = right };
    }
}
