using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Clickables;

/// <summary>
/// An item laid on the counter is scanned, one at a time; the last of the customer's items brings out its
/// card. The scan's completion releases both locks.
/// </summary>
public static class CheckoutItemClick
{
    public const string OutsideCashierMessage = "ENTER CASHIER TO SCAN ITEM!";

    public static void Scan(InteractObject item, bool cashierMode)
    {
        var g = GlobalVariables.GlobalVariablesG;
        var shop = ShopVariable.ShopGlobal;
        if (g is null || shop is null || shop.SellProgress)
        {
            return;
        }

        if (!cashierMode)
        {
            g.notificationHandler?.ShowNotification(OutsideCashierMessage);
            InteractObject.Release();
            return;
        }

        // Without its flight nothing would ever end the scan; refuse it rather than lock the counter for good.
        if (!item.animateObject.Exists())
        {
            Log.Error($"{item.name}: a checkout item has no scan flight");
            InteractObject.Release();
            return;
        }

        shop.SellProgress = true;
        CashierTrigger.LeaveGlobal?.SetActive(false);
        g.ScannedCount++;
        if (g.ScannedCount >= g.BasketCount)
        {
            var customer = shop.cashierQueue?.currentNPC;
            if (customer.Exists())
            {
                customer.StartRoutine(customer.ShowMyCard());
            }

            g.BasketCount = 0;
            g.ScannedCount = 0;
        }

        item.animateObject.MoveToScan();
    }
}
