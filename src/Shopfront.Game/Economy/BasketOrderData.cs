using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>One line of the order basket: an item, its quantity and its price.</summary>
public sealed class BasketOrderData : Behaviour
{
    public string ItemID = string.Empty;
    public Text? ItemName;
    public Text? ItemCalculatedPrice;
    public float Price;
    public float Quanity;
    public string MyItemType = string.Empty;

    public void SetOrderData()
    {
        if (ItemName is not null)
        {
            ItemName.text = ItemID + " x" + NumberText.General(Quanity);
        }

        if (ItemCalculatedPrice is not null)
        {
            ItemCalculatedPrice.text = "$" + NumberText.General(Price);
        }

        GlobalVariables.GlobalVariablesG?.totalBalance?.UpdateTotal();
    }

    public void RemoveOrder()
    {
        // Out of the list first, so the new total no longer counts this line.
        UpdateTotalBalance.currentBasketItems.Remove(transform);
        transform.SetParent(null);
        EngineObject.Destroy(gameObject);
        GlobalVariables.GlobalVariablesG?.totalBalance?.UpdateTotal();
    }
}
