using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The context buttons on the right edge of the screen: the drop control. All start hidden; the view ray and the placement show them when they apply.
/// </summary>
public static class ContextButtonsBuilder
{
    private static readonly Vector2 ButtonSize = new(300, 120);

    public static void Build(Transform hudRoot)
    {
        var drop = Control("drop", hudRoot, new Vector2(-200, 0));
        var dropButton = UiKit.Button("dropButton", drop, "DROP", Color.FromHex("#E76F51"), 46);
        UiRect.Of(dropButton.gameObject).Stretch();
    }

    private static Transform Control(string name, Transform parent, Vector2 offset)
    {
        var go = new GameObject(name, parent);
        UiRect.Of(go).PlaceAt(new Vector2(1f, 0.5f), offset, ButtonSize);
        go.SetActive(false);
        return go.transform;
    }
}
