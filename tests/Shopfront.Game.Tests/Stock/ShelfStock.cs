using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

/// <summary>
/// Stocking steps for the shelf tests over the real shop: a box in hand with chosen units, a customer's take,
/// a fill of a bar, the saved slot keys and the catalogue's prices.
/// </summary>
internal static class ShelfStock
{
    /// <summary>The single shelf unit (the kind table's first row) on the shop floor, as a placement leaves it.</summary>
    public static readonly Vector3 ShelfSpot = new(3f, 0f, 6f);

    public static ItemClassData Entry(string itemId) => ShopTemplates.Catalogue.Find(itemId) ?? throw new Xunit.Sdk.XunitException($"no {itemId} in the catalogue");

    public static float Price(string itemId) => Entry(itemId).DefaultItemPrice;

    /// <summary>How a price tag prints a price.</summary>
    public static string TagText(float price) => price.ToString(System.Globalization.CultureInfo.InvariantCulture) + "$";

    /// <summary>A box in hand with <paramref name="slots"/> box slots, the first <paramref name="units"/> (from <paramref name="firstUnit"/>) holding the item.</summary>
    public static BoxDataHolder HoldBox(this GameFixture t, string itemId, int units, int slots = 8, int firstUnit = 0)
    {
        var box = new GameObject("Box") { layer = Layers.BoxLayer };
        box.transform.position = new Vector3(0, 1.2f, -1f);
        var holder = box.AddComponent<BoxDataHolder>();
        holder.UniqueID = Guid.NewGuid().ToString();
        holder.secretItemId = itemId;
        holder.Slots = new GameObject[slots];
        var model = ShopTemplates.Catalogue.Find(itemId)?.ModellItem ?? GameObject.CreateTemplate(itemId);
        for (int i = 0; i < slots; i++)
        {
            var slot = new GameObject("BoxSlot" + i, box.transform);
            slot.transform.localPosition = new Vector3((i % 4) * 0.1f, 0.05f, (i / 4) * 0.1f);
            var listener = slot.AddComponent<SlotListener>();
            listener.boxDataHolder = holder;
            new GameObject("Anchor", slot.transform).transform.localPosition = new Vector3(0, 0.4f, 0);
            if (i >= firstUnit && i < firstUnit + units)
            {
                listener.Occupied = true;
                listener.ClassList.Add(new ItemClass { ItemID = itemId });
                var unit = EngineObject.Instantiate(model, slot.transform);
                unit.transform.localScale = new Vector3(0.6f);
                KeyStore.Save(holder.UniqueID + slot.name, itemId, SaveKeys.BoxSlotFile);
            }

            holder.Slots[i] = slot;
        }

        t.G.GlobalBoxData = holder;
        t.G.holdingBox = true;
        return holder;
    }

    /// <summary>Fills the bar from a box of that many units and waits for the last unit to land.</summary>
    public static void Fill(this GameFixture t, ShelfData bar, string itemId, int units)
    {
        t.HoldBox(itemId, units, slots: Math.Max(8, units));
        bar.StartFillShelfCoroutine();
        t.Run((units * 0.7f) + 0.5f);
    }

    /// <summary>What a customer does when it takes the unit off a slot.</summary>
    public static void CustomerTakes(SlotData slot)
    {
        EngineObject.Destroy(slot.myValue);
        slot.myValue = null;
        slot.Occupied = false;
        slot.ClassList[0].ItemID = string.Empty;
        slot.ClassList[0].DefaultPrice = 0f;
        slot.ClassList[0].TolerancePrice = 0f;
        ShopVariable.ShopGlobal!.CurrentShopItems.Remove(slot);
        slot.DeleteSlotPriceNPC();
    }

    public static List<string> ShelfKeys() => KeyStore.FileExists(SaveKeys.ShelfSlotFile) ? KeyStore.GetKeys(SaveKeys.ShelfSlotFile).Order().ToList() : new();
}
