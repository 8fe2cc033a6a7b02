using System.Collections;
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The order basket: its total and count, emptying it, and the order, which is paid only if the balance
/// covers the whole total and then delivers the lines 0.4 s apart, charging each as it arrives.
/// </summary>
public sealed class UpdateTotalBalance : Behaviour
{
    public const string TotalPrefix = "<color=#14EE00>$</color>";
    public const string OrderedText = "ITEMS ORDERED!";
    public const string NoMoneyText = "NOT ENOUGH MONEY!";
    public const float LineGap = 0.4f;

    public float totalBalance;
    public Text? TotalText;
    public GameObject? bigBox;

    /// <summary>The basket's lines in the order they were added; emptied when each day's scene starts.</summary>
    public static List<Transform> currentBasketItems
    {
        get => EconomyRunState.Current.currentBasketItems;
        set => EconomyRunState.Current.currentBasketItems = value;
    }

    private static GlobalVariables? G => GlobalVariables.GlobalVariablesG;

    public void UpdateTotal()
    {
        totalBalance = 0f;
        foreach (var line in currentBasketItems)
        {
            if (line.Exists() && line.GetComponent<BasketOrderData>() is { } data)
            {
                totalBalance += data.Price;
            }
        }

        ShowTotal();
    }

    public void RemoveTotal()
    {
        totalBalance = 0f;
        for (int i = currentBasketItems.Count - 1; i >= 0; i--)
        {
            if (currentBasketItems[i].Exists())
            {
                // Off the basket's list view at once, so a line added in the same frame counts from zero.
                currentBasketItems[i].SetParent(null);
                EngineObject.Destroy(currentBasketItems[i].gameObject);
            }
        }

        currentBasketItems.Clear();
        ShowTotal();
    }

    public void StartOrder()
    {
        G?.uiBlocker?.SetActive(true);
        StartRoutine(SpawnItems());
    }

    public IEnumerator SpawnItems()
    {
        var g = G;
        var notes = g?.notificationHandler;

        // Written so that a total that is not a number is not covered either.
        if (!(totalBalance <= SaveGameData.Balance))
        {
            notes?.ShowNotification(NoMoneyText);
            g?.uiBlocker?.SetActive(false);
            yield break;
        }

        notes?.ShowNotification(OrderedText);
        foreach (var line in currentBasketItems.ToList())
        {
            yield return new WaitSeconds(LineGap);
            var data = line.Exists() ? line.GetComponent<BasketOrderData>() : null;
            if (data is null)
            {
                continue;
            }

            // The charge and the box it pays for are saved as one: a kill never keeps one without the other.
            using (KeyStore.BeginAction())
            {
                if (data.MyItemType == ItemSpecification.FurnitureType)
                {
                    DeliverFurniture(data);
                }
                else
                {
                    G?.spawnBox?.SpawnCustomBox(data.ItemID, (int)data.Quanity);
                    SaveGameData.DeductBalance(data.Price);
                }
            }
        }

        G?.sfxHandler?.playSFX(ShopClips.OrderDelivered);
        RemoveTotal();
        G?.uiBlocker?.SetActive(false);
    }

    protected override void Start() => currentBasketItems = new List<Transform>();

    private void DeliverFurniture(BasketOrderData data)
    {
        // Without a big box to send the line would either send nothing or the last line's box; either way it is not paid.
        var model = G?.itemData.Find(data.ItemID)?.ModellItem;
        if (model is null)
        {
            Log.Error($"no big box for {data.ItemID}: the line is not delivered or charged");
            return;
        }

        bigBox = model;
        string label = data.ItemName is { } t ? t.text : data.ItemID;
        G?.notificationHandler?.ShowNotification(label + " ORDERED!");
        SaveGameData.DeductBalance(data.Price);
        G?.spawnBox?.SpawnCustomBigBox(bigBox);
    }

    private void ShowTotal()
    {
        if (TotalText.Exists())
        {
            TotalText.text = TotalPrefix + totalBalance.ToString("F2", CultureInfo.CurrentCulture);
        }

        if (G?.basketCountText is { } count && count.Exists())
        {
            count.text = currentBasketItems.Count.ToString(CultureInfo.CurrentCulture);
        }
    }
}
