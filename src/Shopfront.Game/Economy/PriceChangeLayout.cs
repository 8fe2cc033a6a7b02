/*
 * Shows one item's figures in the sell-price dialog: UpdateData copies both prices and the icon
 * into the widgets PriceDialogBuilder assigns, and they keep those values until the next call.
 */
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The sell-price dialog's view: the item's icon, its market price and the bar's current price.</summary>
public sealed class PriceChangeLayout : Behaviour
{
    public const string MarketPrefix = "MARKET PRICE:    <color=#14EE00>$</color>";
    public const string CurrentPrefix = "CURRENT PRICE:  <color=#14EE00>$</color>";

    public Text? MarketPrice;
    public Text? CurrentPrice;
    public Image? ItemImage;
    public float tolerancePrice;

    public void UpdateData(float marketPrice, float currentPrice, Sprite? image)
    {
        if (MarketPrice is not null)
        {
            MarketPrice.text = MarketPrefix + NumberText.General(marketPrice);
        }

        if (CurrentPrice is not null)
        {
            CurrentPrice.text = CurrentPrefix + NumberText.General(currentPrice);
        }

        // A null image is assigned as well, so the icon of the item shown before does not stay.
        if (ItemImage is not null)
        {
            ItemImage.sprite = image;
        }
    }
}
