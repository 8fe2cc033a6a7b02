/*
 * Prices all slots of one shelf tag in two steps that share state through GlobalVariables.
 * CallChange looks for the first slot with a named item, fills the price dialog from it, and
 * leaves this tag in globalPriceChange. ChangeThePrice then takes PriceWeChangeTo from the same
 * shared state, so that value must be set before the call. CurrentPriceSetting is raised by the
 * first step and lowered by the second, or at once when the shelf has nothing to price.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>A price tag: opens the sell-price dialog for the goods on its slots and applies the price accepted there.</summary>
public class ChangeItemPrice : Behaviour
{
    public const string EmptyShelfText = "FILL THE SHELF TO SET PRICE!";

    public Image? myImage;
    public Color myColor = Color.White;
    public Animator? myAnimator;
    public PriceSet? priceSet;
    public string ItemID = string.Empty;
    public SlotData? slotData;

    public void CallChange()
    {
        if (GlobalVariables.GlobalVariablesG is not { } g)
        {
            return;
        }

        g.CurrentPriceSetting = true;
        bool found = false;
        // The first stocked slot speaks for the whole tag: with slots empty, 2.50 and 3.00, the
        // dialog shows 2.50. The break also keeps slotData on that slot, which the code after the
        // loop reads.
        foreach (var slot in priceSet?.mySlot ?? new List<GameObject>())
        {
            slotData = slot.Exists() ? slot.GetComponent<SlotData>() : null;

            // A slot whose unit a customer took keeps its entry with no item; it has nothing to price.
            if (slotData is { ClassList.Count: > 0 } && !string.IsNullOrEmpty(slotData.ClassList[0].ItemID))
            {
                ItemID = slotData.ClassList[0].ItemID;
                found = true;
                break;
            }
        }

        if (!found)
        {
            g.notificationHandler?.ShowNotification(EmptyShelfText);
            g.CurrentPriceSetting = false;
            return;
        }

        var entry = g.itemData.Find(ItemID);
        if (entry is null || slotData is null)
        {
            return;
        }

        var layout = g.priceChangeUI.Exists() ? g.priceChangeUI.GetComponent<PriceChangeLayout>() : null;
        if (layout is not null)
        {
            layout.UpdateData(entry.DefaultItemPrice, slotData.CurrentPrice, entry.ItemImage);
            layout.tolerancePrice = entry.TolerancePrice;
        }

        g.priceChangeUI?.SetActive(true);
        g.globalPriceChange = this;
    }

    public void ChangeThePrice()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        foreach (var slot in priceSet?.mySlot ?? new List<GameObject>())
        {
            // Slots without goods are priced too, since the test asks only for a SlotData; each
            // one saves its own price.
            if (slot.Exists() && slot.GetComponent<SlotData>() is { } data)
            {
                data.CurrentPrice = g.PriceWeChangeTo;
                data.SaveCurrentPrice();
            }
        }

        g.CurrentPriceSetting = false;
    }

    protected override void Start()
    {
        myImage = GetComponent<Image>();
        if (myImage is not null)
        {
            myColor = myImage.color;
        }

        myAnimator = GetComponent<Animator>();
        // PriceSet is looked up on the direct parent only; without it both price methods see an
        // empty slot list.
        priceSet = transform.parent?.GetComponent<PriceSet>();
    }

    protected override void Update()
    {
        // Whatever colour the aimed tag's animation left is undone once the view ray has moved on.
        if (myAnimator.Exists() && !myAnimator.enabled && myImage.Exists())
        {
            myImage.color = myColor;
        }
    }
}
