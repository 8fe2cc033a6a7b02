using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The level popup: a glow and an inner panel that pops in. The inner panel is the second child of the
/// popup's first child, where the experience bar looks for it. Hidden until a level is reached.
/// </summary>
public static class LevelPopupBuilder
{
    public static GameObject Build(Transform canvas)
    {
        var root = new GameObject("levelWin", canvas);
        UiRect.Of(root).Stretch();
        var frame = new GameObject("Frame", root.transform);
        UiRect.Of(frame).Stretch();
        var glow = UiKit.Panel("Glow", frame.transform, new Color(1f, 0.85f, 0.4f, 0.18f), 0f);
        UiRect.Of(glow.gameObject).Stretch();
        glow.raycastTarget = false;

        var inner = UiKit.Panel("Inner", frame.transform, new Color(0.1f, 0.12f, 0.17f, 0.96f), 32f);
        var rect = UiKit.Place(inner, new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(760, 300));
        rect.localScale = new Vector3(0f, 0f, 1f);
        inner.raycastTarget = false;
        var title = UiKit.Label("Title", inner.transform, "LEVEL UP!", 84, UiKit.Accent);
        UiRect.Of(title.gameObject).PlaceAt(new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(700, 110));
        var sub = UiKit.Label("Subtitle", inner.transform, "New goods wait in the catalogue", 36, UiKit.Ink);
        UiRect.Of(sub.gameObject).PlaceAt(new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(700, 50));
        var pop = inner.gameObject.AddComponent<ScaleUp>();
        pop.targetScale = Vector2.One;
        pop.duration = 0.35f;
        pop.durationDown = 0.6f;
        inner.gameObject.SetActive(false);
        root.SetActive(false);
        return root;
    }
}
