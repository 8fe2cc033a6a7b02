using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>
/// One message on the screen. Its text sits on the first child's first child, where the message handler
/// writes it; it pops in, waits, pops out and removes itself, so the stack never grows without end.
/// </summary>
public static class ToastTemplate
{
    public const float ShowSeconds = 2.4f;

    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate("Toast");
        var rect = root.AddComponent<UiRect>();
        rect.sizeDelta = new Vector2(900, 78);
        // Pops in from nearly full size, so the message reads from its first frame.
        rect.localScale = new Vector3(0.9f, 0.9f, 1f);
        var body = UiKit.Panel("Body", root.transform, new Color(0.08f, 0.1f, 0.14f, 0.85f), 22f);
        UiRect.Of(body.gameObject).Stretch();
        body.raycastTarget = false;
        UiKit.Label("Text", body.transform, string.Empty, 38, UiKit.Ink);
        var pop = root.AddComponent<ScaleUp>();
        pop.targetScale = Vector2.One;
        pop.duration = 0.18f;
        pop.durationDown = 0.25f;
        pop.ScaleBack = true;
        pop.destroy = true;
        pop.invokeWait = ShowSeconds;
        return root;
    }
}
