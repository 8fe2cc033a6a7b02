using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Customers;

/// <summary>
/// The real shop with customers in it: shelves placed and stocked by hand, customers cloned where a test
/// wants them, and the spawner's own loop stopped unless the test watches it.
/// </summary>
public sealed class CustomerShop : IDisposable
{
    /// <summary>A shelf spot inside the shop, its front (and arrival point) facing the door.</summary>
    public static readonly Vector3 ShelfSpot = new(3f, 0f, 6f);

    public CustomerShop(bool expanded = false, bool spawnerRuns = false, int seed = 1)
    {
        F = new GameFixture(seed);
        if (expanded)
        {
            KeyStore.Save(SaveKeys.ShopExpanded, true);
        }

        F.OpenShop();
        if (!spawnerRuns)
        {
            Spawner.StopAllRoutines();
        }
    }

    public GameFixture F { get; }

    public GameHost Host => F.Host;

    public ShopVariable Shop => F.Shop;

    public NPC_Spawner Spawner => GameObject.FindObjectOfType<NPC_Spawner>()!;

    public List<NPC> Customers => F.Live<NPC>();

    public Transform Leave => Shop.LeaveWaypoints[0].transform;

    /// <summary>A single shelf unit at <paramref name="at"/>, registered as newly placed.</summary>
    public ShelfDataHolder PlaceShelf(Vector3 at, float yaw = 0f, int kind = 0)
    {
        var placed = EngineObject.Instantiate(ShopTemplates.PrefabObjects[kind]!, at, Rotation.Euler(0f, yaw, 0f));
        SpawnBox.MarkNew(placed);
        Host.Advance(0.3f);
        return placed.GetComponent<ShelfDataHolder>()!;
    }

    /// <summary>Stocks the first <paramref name="count"/> slots with the item at that price and lists them as buyable.</summary>
    public List<SlotData> Stock(ShelfDataHolder shelf, string item, float price, int count)
    {
        var entry = ShopTemplates.Catalogue.Find(item)!;
        var stocked = new List<SlotData>();
        foreach (var slot in shelf.slots.Select(s => s.GetComponent<SlotData>()!).Where(s => !s.Occupied).Take(count))
        {
            slot.Occupied = true;
            slot.ClassList.Clear();
            slot.ClassList.Add(new ItemClass { ItemID = item, DefaultPrice = entry.DefaultItemPrice, TolerancePrice = entry.TolerancePrice, CurrentPrice = price });
            slot.CurrentPrice = price;
            slot.myValue = EngineObject.Instantiate(entry.ModellItem!, slot.transform);
            slot.myValue.transform.localScale = Vector3.One;
            Shop.CurrentShopItems.Add(slot);
            stocked.Add(slot);
        }

        return stocked;
    }

    /// <summary>A customer cloned by the spawner and put down at <paramref name="at"/> before it starts.</summary>
    public NPC Customer(Vector3 at)
    {
        var customer = Spawner.Spawn()!;
        customer.transform.position = at;
        return customer;
    }

    /// <summary>A customer at <paramref name="at"/> that has started and does nothing until the test sends it on.</summary>
    public NPC IdleCustomer(Vector3 at)
    {
        var customer = Customer(at);
        Host.Step();
        customer.StopAllRoutines();
        customer.destinationSetter!.target = null;
        return customer;
    }

    /// <summary>A started customer at <paramref name="at"/> with a basket of goods at these prices (market price 1), counted inside, ready to be sent to pay.</summary>
    public NPC Shopper(Vector3 at, params float[] prices)
    {
        var customer = IdleCustomer(at);
        var goods = ShopTemplates.Catalogue.itemDataList.Where(e => e.ModellItem is not null).ToList();
        customer.Basket!.gameObject.SetActive(true);
        for (int i = 0; i < prices.Length; i++)
        {
            var entry = goods[i % goods.Count];
            var item = EngineObject.Instantiate(entry.ModellItem!, customer.basketSlotsLowTier[i % customer.basketSlotsLowTier.Count]);
            item.AddComponent<SellData>().ClassList.Add(new ItemClass { ItemID = entry.ItemNameENG, DefaultPrice = 1f, TolerancePrice = 10f, CurrentPrice = prices[i] });
            customer.myBasketItems.Add(item.transform);
        }

        Shop.CurrentPeopleInside++;
        return customer;
    }

    /// <summary>Reserves slots for a customer the way the chooser does, counting it inside.</summary>
    public void Reserve(NPC customer, params SlotData[] slots)
    {
        foreach (var slot in slots)
        {
            slot.someoneDesire = true;
            customer.ourDesire.Add(slot);
            customer.shopitemsToRemove.Add(slot);
            Shop.CurrentShopItems.Remove(slot);
        }

        Shop.CurrentPeopleInside++;
    }

    /// <summary>Lets only the given look spot be drawn, so a test knows where the customer waits.</summary>
    public Transform OnlyLookSpot(int index)
    {
        var spot = Shop.LookWaypoints[index];
        Shop.LookWaypoints.RemoveAll(s => s != spot);
        return spot.transform;
    }

    /// <summary>Steps until the condition holds or the time runs out; the seconds it took, or none.</summary>
    public float? RunUntil(Func<bool> condition, float limit)
    {
        float start = Host.Time;
        while (Host.Time - start < limit)
        {
            if (condition())
            {
                return Host.Time - start;
            }

            Host.Step();
        }

        return condition() ? Host.Time - start : null;
    }

    public void Dispose() => F.Dispose();
}
