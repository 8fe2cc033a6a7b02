using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>Fills one catalogue tab's list with a card per catalogue entry of its category, lowest tier first.</summary>
public sealed class OrderItemSpawner : Behaviour
{
    public const float SpawnDelay = 0.2f;

    public string WhatToSpawn = string.Empty;
    public GameObject? ItemPrefab;

    public void SpawnItems()
    {
        var catalogue = GlobalVariables.GlobalVariablesG?.itemData.itemDataList;
        if (catalogue is null || ItemPrefab?.GetComponent<ItemSpecification>() is null)
        {
            return;
        }

        // OrderBy is stable: entries of one tier keep their catalogue order. The card template is only cloned
        // from; it is hidden, so each clone is filled in before it is first shown.
        foreach (var entry in catalogue.OrderBy(e => e.Tier))
        {
            if (!string.Equals(entry.ItemType, WhatToSpawn, StringComparison.Ordinal))
            {
                continue;
            }

            var clone = EngineObject.Instantiate(ItemPrefab, transform);
            clone.transform.SetAsLastSibling();
            var card = clone.GetComponent<ItemSpecification>()!;
            SetText(card.ItemDescription, entry.ItemDescription);
            SetText(card.ItemName, entry.ItemNameENG);
            SetText(card.ItemPrice, "$" + NumberText.General(entry.DefaultItemPrice));
            SetText(card.ItemType, entry.ItemType);
            if (card.ItemImage is not null)
            {
                card.ItemImage.sprite = entry.ItemImage;
            }

            card.ItemID = entry.ItemNameENG;
            card.price = entry.DefaultItemPrice;
            card.Tier = entry.Tier;
            card.itemType = entry.ItemType;
            clone.SetActive(true);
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
