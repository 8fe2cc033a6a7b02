using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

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

        var left = UiKit.Button(HudButtons.RotateLeft.Name, panel.transform, HudButtons.RotateLeft.Text, UiKit.PanelColor, 34);
        UiKit.Place(left, new Vector2(1f, 1f), new Vector2(-400, -90), new Vector2(220, 110));
        left.onClick.AddPersistentListener(rotate.RotateMinus90);

        var right = UiKit.Button(HudButtons.RotateRight.Name, panel.transform, HudButtons.RotateRight.Text, UiKit.PanelColor, 34);
        UiKit.Place(right, new Vector2(1f, 1f), new Vector2(-150, -90), new Vector2(220, 110));
        right.onClick.AddPersistentListener(rotate.Rotate90);

        var place = UiKit.Button(HudButtons.Place.Name, panel.transform, HudButtons.Place.Text, PlaceColor, 48);
        UiKit.Place(place, new Vector2(1f, 1f), new Vector2(-275, -230), new Vector2(470, 120));
        place.gameObject.SetActive(false);

        panel.SetActive(false);
        return new BuildModeHud { Panel = panel, Place = place, RotateLeft = left, RotateRight = right };
    }
}
