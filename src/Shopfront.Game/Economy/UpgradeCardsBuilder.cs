/*
 * Builds the upgrades tab from UpgradeOffers.Offers, one card per entry, laid out in a single row.
 * Each card gets a CheckMyStatus that knows its upgrade and price and holds two alternatives, a
 * buy button and an unlocked mark. Both sit in the same spot, so only one should be active at a
 * time. The builder sets the state before the cards start; the second expansion's card also gets
 * an UpgradeWaitNote, which fills that spot while neither alternative is active.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction.Colour;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The upgrades tab: a card per upgrade with its price and buy button, or the mark that it is owned. The
/// colour card's mark is the button that opens the colour panel. The second expansion's card shows neither
/// until the first expansion is owned at a scene start.
/// </summary>
public static class UpgradeCardsBuilder
{
    public const string OwnedText = "OWNED";

    public static GameObject Build(Transform screen, Vector2 at, Vector2 size, ButtonKeys keys, ColorPanel? colourPanel)
    {
        var view = UiKit.Panel("UpgradesView", screen, new Color(1f, 1f, 1f, 0.04f), 18f);
        UiRect.Of(view.gameObject).PlaceTopLeft(at, size);
        // The index picks the offer, its row in HudButtons.Buy and its column, so the offers and
        // the buy rows must keep the same order and length.
        for (int i = 0; i < UpgradeOffers.Offers.Count; i++)
        {
            Card(view.transform, i, keys, colourPanel);
        }

        return view.gameObject;
    }

    private static void Card(Transform view, int index, ButtonKeys keys, ColorPanel? colourPanel)
    {
        var (checkWhat, price, title, description) = UpgradeOffers.Offers[index];
        var face = new GameObject("Upgrade" + checkWhat, view).AddComponent<Image>();
        face.sprite = EconomyFaces.GoodsCard;
        // Cards step by 266 from a margin of 11, so the first three start at x 11, 277 and 543.
        UiRect.Of(face.gameObject).PlaceTopLeft(new Vector2(11 + (index * 266), 12), new Vector2(EconomyFaces.CardWidth, EconomyFaces.CardHeight));
        var t = face.transform;
        Line("Title", t, title, 40, 44, 28);
        var about = Line("Description", t, description, 120, 110, 20);
        about.wrap = true;
        var priceLabel = UiKit.Label("Price", t, "$" + NumberText.General(price), 28, UiKit.Ink);
        UiRect.Of(priceLabel.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 212), new Vector2(230, 32));

        var card = face.gameObject.AddComponent<CheckMyStatus>();
        card.checkWhat = checkWhat;
        card.myPrice = price;

        var buyRow = HudButtons.Buy[index];
        var buy = UiKit.Button(buyRow, t, Color.FromHex("#2A9D8F"), 26);
        UiRect.Of(buy.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 280), new Vector2(210, 62));
        // The button calls TryBuy on this card's own component, which is why the component is
        // added and given its upgrade and price first.
        buy.onClick.AddPersistentListener(card.TryBuy);
        card.Buy = buy.gameObject;
        keys.Add(buyRow, buy);

        // Without a colour panel there is nothing for a paint button to open, so the colour card
        // then gets the plain owned label like the others.
        if (checkWhat == CheckMyStatus.CanColor && colourPanel is not null)
        {
            var paint = UiKit.Button(HudButtons.Paint, t, Color.FromHex("#8E7DBE"), 26);
            UiRect.Of(paint.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 280), new Vector2(210, 62));
            paint.onClick.AddPersistentListener(colourPanel.Open);
            keys.Add(HudButtons.Paint, paint);
            card.Unlocked = paint.gameObject;
        }
        else
        {
            var owned = UiKit.Label("Unlocked", t, OwnedText, 30, Color.FromHex("#2A9D8F"));
            UiRect.Of(owned.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 280), new Vector2(210, 62));
            card.Unlocked = owned.gameObject;
        }

        // Sold only after the first expansion, and the card learns of that when it starts; until then it says why.
        bool waits = checkWhat == CheckMyStatus.ExpandLV2;
        // For the second expansion both alternatives start inactive, which is the state
        // UpgradeWaitNote reads as waiting; the other cards start with their buy button showing.
        card.Buy.SetActive(!waits);
        card.Unlocked.SetActive(false);
        if (waits)
        {
            var note = UiKit.Label("WaitNote", t, UpgradeWaitNote.FirstText, 22, Color.FromHex("#B5482F"));
            UiRect.Of(note.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 280), new Vector2(230, 62));
            // The note watches the card's Buy and Unlocked objects and hides itself once either is
            // active, so it needs both the card and the label.
            var wait = face.gameObject.AddComponent<UpgradeWaitNote>();
            wait.card = card;
            wait.note = note;
        }
    }

    /// <summary>
    /// Adds a dark text line centred on the card and 24 narrower than it, which keeps the text off
    /// the card's edges.
    /// </summary>
    private static Text Line(string name, Transform parent, string text, float y, float height, float size)
    {
        var label = UiKit.Label(name, parent, text, size, Color.FromHex("#1B1B1B"));
        UiRect.Of(label.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(EconomyFaces.CardWidth - 24, height));
        return label;
    }
}
