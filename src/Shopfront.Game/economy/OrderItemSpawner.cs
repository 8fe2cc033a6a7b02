/*
 * Lists one category of the catalogue as cards under this object's transform. Start schedules
 * SpawnItems once after a short delay; it walks the catalogue by tier, writes each matching entry
 * into the card prefab and then clones the prefab, so the prefab holds the values that the clone
 * takes over. Cards are only added, so a second call would append the list again.
 */
using System.Globalization;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Fills one catalogue tab's list with a card per catalogue entry of its category, lowest tier first.</summary>
public sealed class OrderItemSpawner : Behaviour
{
    public const float SpawnDelay = 0.2f;

    public string WhatToSpawn = string.Empty;
    public GameObject? ItemPrefab;

    public void SpawnItems()
    {
        // Without the globals, the prefab or its ItemSpecification the list stays empty, as
        // nothing here retries.
        var catalogue = GlobalVariables.GlobalVariablesG?.itemData.itemDataList;
        var card = ItemPrefab?.GetComponent<ItemSpecification>();
        if (catalogue is null || ItemPrefab is null || card is null)
        {
            return;
        }

        // OrderBy is stable: entries of one tier keep their catalogue order.
        foreach (var entry in catalogue.OrderBy(e => e.Tier))
        {
            if (!string.Equals(entry.ItemType, WhatToSpawn, StringComparison.Ordinal))
            {
                continue;
            }

            SetText(card.ItemDescription, entry.ItemDescription);
            SetText(card.ItemName, entry.ItemNameENG);
            SetText(card.ItemPrice, "$" + entry.DefaultItemPrice.ToString(CultureInfo.CurrentCulture));
            SetText(card.ItemType, entry.ItemType);
            if (card.ItemImage is not null)
            {
                card.ItemImage.sprite = entry.ItemImage;
            }

            card.ItemID = entry.ItemNameENG;
            card.price = entry.DefaultItemPrice;
            card.Tier = entry.Tier;
            card.itemType = entry.ItemType;
            var clone = EngineObject.Instantiate(ItemPrefab, transform);
            // Being last keeps the cards in tier order, after any children already there.
            clone.transform.SetAsLastSibling();
        }
    }

    protected override void Start() => Invoke(nameof(SpawnItems), SpawnDelay);

    private static void SetText(Text? widget, string value)
    {
        if (widget is not null)
        {
            widget.text = value;
        }
    }
}
