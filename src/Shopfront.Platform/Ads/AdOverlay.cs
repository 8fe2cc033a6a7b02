/*
 * Builds and drives the screen shown over the game while a house advertisement runs. Build creates
 * the objects with the close button hidden, Show refreshes the countdown and reveals that button
 * once the countdown is done, and TakeDown removes it all. AdService owns the timing and passes in
 * the seconds left; this class keeps no clock.
 */
using System.Globalization;
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// What a house advertisement shows: a dark screen that swallows every click, one of the game's cards (a click
/// on it counts as a click on the advertisement), the countdown, and the close control once it has run out.
/// </summary>
public sealed class AdOverlay
{
    private readonly AdTexts texts;

    private AdOverlay(AdTexts texts, GameObject root, Text countdown, Button close, Button card)
    {
        this.texts = texts;
        Root = root;
        Countdown = countdown;
        Close = close;
        Card = card;
    }

    public GameObject Root { get; }

    public Text Countdown { get; }

    public Button Close { get; }

    public Button Card { get; }

    /// <summary>
    /// Turns false when something else destroys the root, such as a scene load; AdService checks it
    /// each tick and builds a new overlay.
    /// </summary>
    public bool Exists => Root.Exists();

    internal static AdOverlay Build(HouseAd ad, AdTexts texts, Action onClose)
    {
        // Checked before anything is created, and it also keeps the remainder below from dividing
        // by zero.
        if (texts.Cards.Count == 0)
        {
            throw new ArgumentException("house advertisements need at least one card", nameof(texts));
        }

        var root = OverlayKit.Screen("HouseAdOverlay", new Color(0.04f, 0.05f, 0.08f, 0.97f));
        var t = root.transform;
        var tag = OverlayKit.Label("AdTag", t, texts.Tag, 30f, new Color(1f, 1f, 1f, 0.6f), TextAlignment.Left);
        UiRect.Of(tag.gameObject).PlaceTopLeft(new Vector2(40, 30), new Vector2(600, 50));

        // Serials count from 1, so with three cards serials 1, 2, 3 and 4 pick indexes 0, 1, 2 and
        // 0.
        var (headline, line, colour) = texts.Cards[(ad.Serial - 1) % texts.Cards.Count];
        var cardImage = OverlayKit.Panel("AdCard", t, colour, 36f);
        UiRect.Of(cardImage.gameObject).PlaceAt(new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(1200, 560));
        var card = cardImage.gameObject.AddComponent<Button>();
        card.onClick.AddListener(ad.RaiseClicked);
        var title = OverlayKit.Label("Headline", cardImage.transform, headline, 96f, OverlayKit.Ink);
        UiRect.Of(title.gameObject).PlaceAt(new Vector2(0.5f, 0.35f), Vector2.Zero, new Vector2(1120, 140));
        var body = OverlayKit.Label("Line", cardImage.transform, line, 44f, OverlayKit.Ink);
        UiRect.Of(body.gameObject).PlaceAt(new Vector2(0.5f, 0.68f), Vector2.Zero, new Vector2(1080, 130));

        var countdown = OverlayKit.Label("Countdown", t, string.Empty, 44f, OverlayKit.Ink);
        UiRect.Of(countdown.gameObject).PlaceAt(new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(900, 70));
        var close = OverlayKit.Button("CloseButton", t, texts.Close, new Color(0.16f, 0.18f, 0.24f, 1f), new Vector2(1f, 0f), new Vector2(-200, 70), new Vector2(320, 90), onClose);
        // Hidden until Show is told the countdown is done.
        close.gameObject.SetActive(false);
        return new AdOverlay(texts, root, countdown, close, card);
    }

    internal void Show(bool rewarded, float secondsLeft, bool done)
    {
        // Rounding up shows 5 for 4.2 seconds left and 1 for 0.3, so 0 never appears while time
        // remains; negative time is held at 0.
        int whole = (int)MathF.Ceiling(MathF.Max(0f, secondsLeft));
        Countdown.text = done
            ? (rewarded ? texts.RewardEarned : string.Empty)
            : string.Format(CultureInfo.InvariantCulture, rewarded ? texts.RewardIn : texts.CloseIn, whole);
        // Show runs every frame, so the button is switched on only the first time; nothing here
        // hides it again.
        if (done && !Close.gameObject.activeSelf)
        {
            Close.gameObject.SetActive(true);
        }
    }

    internal void TakeDown()
    {
        // Hidden at once, so it neither paints nor takes a click before the end of the frame removes it.
        if (Root.Exists())
        {
            Root.SetActive(false);
            EngineObject.Destroy(Root);
        }
    }
}
