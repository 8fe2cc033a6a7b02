using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The label on a shelf bar's edge that shows the price of the slots it covers.</summary>
public class PriceSet : Behaviour
{
    public Transform? priceTag;
    public ShelfDataHolder? shelfDataHolder;
    public string myHolderName = string.Empty;
    public List<GameObject> mySlot = new();
    public WorldText? priceText;

    /// <summary>The tag's text for a price: the shortest general form, then "$".</summary>
    public static string Format(float price) => NumberText.General(price) + "$";

    public void UpdatePrice(float price)
    {
        priceText ??= FindText();
        if (priceText.Exists())
        {
            priceText.text = Format(price);
        }
    }

    protected override void Start() => priceText = FindText();

    private WorldText? FindText() =>
        priceTag.Exists() && priceTag.childCount > 0 ? priceTag.GetChild(0).GetComponent<WorldText>() : null;
}
