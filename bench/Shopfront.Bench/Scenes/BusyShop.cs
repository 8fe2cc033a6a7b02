using System.Numerics;
using Shopfront.Game.Customers;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// A shop with 30 customers from the real templates, each walking back and forth between the street and a
/// shelf, through the door, for as long as the benchmark runs.
/// </summary>
public sealed class BusyShop
{
    public const int CustomerCount = 30;

    private BusyShop(List<NPC> customers) => Customers = customers;

    public List<NPC> Customers { get; }

    /// <summary>The stocked shop (one fixture of each kind) with the walkers in it.</summary>
    public static BusyShop Load(GameHost host)
    {
        StockedShop.Load(host);
        return Walk(host);
    }

    /// <summary>
    /// Sets <paramref name="count"/> walkers going in the shop the host has loaded; its fixtures are their far
    /// ends. The spawner's own customers stop coming unless <paramref name="keepCustomers"/> is set.
    /// </summary>
    public static BusyShop Walk(GameHost host, int count = CustomerCount, bool keepCustomers = false)
    {
        var spawner = GameObject.FindObjectOfType<NPC_Spawner>()!;
        if (!keepCustomers)
        {
            spawner.StopAllRoutines();
        }

        var shelves = GameObject.FindObjectsOfType<ShelfDataHolder>();
        var outside = new List<Transform>();
        for (int i = 0; i < 6; i++)
        {
            outside.Add(new GameObject("Street" + i) { transform = { position = new Vector3(-12f + (i * 5f), 0f, -5f) } }.transform);
        }

        var customers = new List<NPC>();
        for (int i = 0; i < count; i++)
        {
            var customer = spawner.Spawn()!;
            customer.transform.position = new Vector3(-14f + i, 0f, -4f - (i % 3));
            customers.Add(customer);
        }

        host.Step();
        for (int i = 0; i < customers.Count; i++)
        {
            var c = customers[i];
            c.StopAllRoutines();
            var patrol = c.gameObject.AddComponent<Patrol>();
            patrol.ends = [outside[i % outside.Count], shelves[i % shelves.Count].arriveWaypoint!.transform];
            c.destinationSetter!.target = patrol.ends[0];
        }

        host.StepFrames(120);
        return new BusyShop(customers);
    }
}
