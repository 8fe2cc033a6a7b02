/*
 * Builds the consent question as a full-screen overlay with a card and two buttons. Both buttons
 * only report to ConsentService.Choose, which stores the answer and then calls TakeDown, so the
 * overlay neither keeps the choice nor closes itself.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>The consent form on screen: a dark screen that swallows every click, the question and its two answers.</summary>
public sealed class ConsentOverlay
{
    private ConsentOverlay(GameObject root, Button accept, Button decline)
    {
        Root = root;
        Accept = accept;
        Decline = decline;
    }

    public GameObject Root { get; }

    public Button Accept { get; }

    public Button Decline { get; }

    /// <summary>
    /// ConsentService reads this each tick while the question is open, and builds the form again if
    /// a scene load destroyed it.
    /// </summary>
    public bool Exists => Root.Exists();

    internal static ConsentOverlay Build(ConsentService service, ConsentTexts texts)
    {
        var root = OverlayKit.Screen("ConsentForm", new Color(0.04f, 0.05f, 0.08f, 0.9f));
        var card = OverlayKit.Panel("ConsentCard", root.transform, new Color(0.1f, 0.12f, 0.17f, 1f), 28f);
        UiRect.Of(card.gameObject).PlaceAt(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100, 560));
        var title = OverlayKit.Label("Title", card.transform, texts.Title, 60f, Color.FromHex("#F4A261"));
        UiRect.Of(title.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(1000, 90));
        var question = OverlayKit.Label("Question", card.transform, texts.Question, 40f, OverlayKit.Ink);
        UiRect.Of(question.gameObject).PlaceAt(new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(960, 200));
        // The two buttons share the bottom-centre anchor and sit 230 units to either side of it.
        var accept = OverlayKit.Button("AcceptButton", card.transform, texts.Accept, Color.FromHex("#2A9D8F"), new Vector2(0.5f, 1f), new Vector2(-230, -90), new Vector2(400, 96), () => service.Choose(ConsentChoice.Accept));
        var decline = OverlayKit.Button("DeclineButton", card.transform, texts.Decline, new Color(0.3f, 0.32f, 0.38f, 1f), new Vector2(0.5f, 1f), new Vector2(230, -90), new Vector2(400, 96), () => service.Choose(ConsentChoice.Decline));
        return new ConsentOverlay(root, accept, decline);
    }

    internal void TakeDown()
    {
        // The root may already have gone with its scene, in which case nothing is left to remove.
        if (Root.Exists())
        {
            // Deactivated first, so the form stops painting and taking clicks before the destroy
            // takes effect at the end of the frame.
            Root.SetActive(false);
            EngineObject.Destroy(Root);
        }
    }
}
