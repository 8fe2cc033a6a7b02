/*
 * Drives a catalogue card from lock state to basket line. Each time the card is enabled, the store
 * level is compared with its tier to choose the lock, the add controls and the face. Increase and
 * Decrease move the quantity in whole steps, and Update writes it to the field. CreateList turns
 * the card into a line under the shared basket content, whose child count serves as the number of
 * lines in the order.
 */
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// One catalogue card: an item with its name, description, price and icon, locked below its tier; a goods
/// card takes a quantity of 0 to 12, and its add control puts a line into the order basket.
/// </summary>
public sealed class ItemSpecification : Behaviour
{
    public const string FurnitureType = "Furnitures";
    public const string FullBasketText = "MAXIMUM 5 ITEM/ORDER";
    public const int MaxLines = 5;
    public const float MaxAmount = 12f;
    public const string GlowState = "ScaleGlow";

    public string ItemID = string.Empty;
    public string itemType = string.Empty;
    public Text? ItemName;
    public Text? ItemDescription;
    public Text? ItemType;
    public Text? ItemPrice;
    public Image? ItemImage;
    public Image? myImage;
    public GameObject? BasketOrder;
    public GameObject? BasketLinePrefab;
    public GameObject? Adding;
    public GameObject? SimpleAdding;
    public InputField? amountField;
    public float amount;
    public float price;
    public int Tier;
    public GameObject? LevelLock;
    public Text? LevelLockTier;
    public List<Sprite> slotImages = new();

    private static GlobalVariables? G => GlobalVariables.GlobalVariablesG;

    private bool IsFurniture => itemType == FurnitureType;

    public void Increase()
    {
        G?.sfxHandler?.playSFX(ShopClips.CatalogueClick);
        // The test leaves room for one whole step: 11 still goes up to 12, and 12 stays.
        if (amount > MaxAmount - 1f)
        {
            return;
        }

        // The order control appears on the step from 0 to 1; Decrease hides it again on the way
        // back to 0.
        if (amount < 1f)
        {
            BasketOrder?.SetActive(true);
        }

        amount += 1f;
    }

    public void Decrease()
    {
        G?.sfxHandler?.playSFX(ShopClips.CatalogueClick);
        if (amount <= 0f)
        {
            amount = 0f;
            BasketOrder?.SetActive(false);
            return;
        }

        amount -= 1f;
        if (amount <= 0f)
        {
            BasketOrder?.SetActive(false);
        }
    }

    public void CreateList()
    {
        var g = G;
        var content = g?.BasketScollContent;
        if (g is null || !content.Exists() || BasketLinePrefab is null)
        {
            return;
        }

        int lines = content.childCount;
        GameObject line;
        // A full basket enters this branch even at quantity 0, so furniture, which is added
        // without a quantity, gets the same refusal. With four lines present a fifth is accepted;
        // with five the message is shown and nothing is added.
        if (amount > 0f || lines > MaxLines - 1)
        {
            if (lines > MaxLines - 1)
            {
                g.notificationHandler?.ShowNotification(FullBasketText);
                return;
            }

            // The line carries the total and not the unit price: 3 pieces at 2.50 give 7.50.
            line = NewLine(content, price * amount, amount);
        }
        else if (IsFurniture)
        {
            // Furniture at quantity 0 goes in as a single piece at its unit price. Other goods at
            // quantity 0 add nothing.
            line = NewLine(content, price, 1f);
        }
        else
        {
            return;
        }

        var data = line.GetComponent<BasketOrderData>();
        if (data is not null)
        {
            data.ItemID = ItemID;
            data.MyItemType = itemType;
        }

        UpdateTotalBalance.currentBasketItems.Add(line.transform);
        // Called last, once price, quantity, item and type are on the line and the line is in the
        // shared basket list, so that SetOrderData finds them all in place.
        data?.SetOrderData();
        if (g.basketButton.Exists())
        {
            g.basketButton.Play(GlowState);
        }

        g.sfxHandler?.playSFX(ShopClips.BasketAdd);
    }

    protected override void OnEnable()
    {
        // Tier 1 is open at any store level. A tier 3 card is locked at level 2 and opens at level
        // 3, but only when the card is next enabled, as the level is not watched in between.
        bool locked = SaveGameData.StoreLevel < Tier && Tier != 1;
        if (locked)
        {
            LevelLock?.SetActive(true);
            if (LevelLockTier is not null)
            {
                LevelLockTier.text = "Level " + Tier.ToString(CultureInfo.CurrentCulture);
            }

            Adding?.SetActive(false);
            Face(1);
            return;
        }

        LevelLock?.SetActive(false);
        if (IsFurniture)
        {
            SimpleAdding?.SetActive(true);
            Face(1);
        }
        else
        {
            Adding?.SetActive(true);
            Face(0);
        }

        if (SaveGameData.StoreLevel >= Tier)
        {
            Log.Info("BIGGER THEN");
        }
    }

    protected override void Update()
    {
        if (amountField is not null)
        {
            // The field only mirrors amount: whatever else is put into it is overwritten on the
            // next update, so quantities have to change through amount.
            amountField.text = NumberText.General(amount);
        }
    }

    private GameObject NewLine(Transform content, float linePrice, float quantity)
    {
        var line = EngineObject.Instantiate(BasketLinePrefab!, content);
        if (line.GetComponent<BasketOrderData>() is { } data)
        {
            data.Price = linePrice;
            if (data.ItemName is not null)
            {
                data.ItemName.text = ItemID;
            }

            data.Quanity = quantity;
        }

        return line;
    }

    /// <summary>
    /// Index 0 is the face of unlocked goods, index 1 that of locked cards and furniture. With too
    /// few sprites in the list the present face stays.
    /// </summary>
    private void Face(int index)
    {
        if (myImage is not null && index < slotImages.Count)
        {
            myImage.sprite = slotImages[index];
        }
    }
}
