using System.Collections;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// Clones a customer at its own pose all day long, one every 26 s (21 s once the first expansion is
/// bought), holding back while more than five are counted inside or the day is over.
/// </summary>
public class NPC_Spawner : Behaviour
{
    public const float FirstPause = 1f;
    public const float SmallShopPause = 15f;
    public const float ExpandedShopPause = 10f;
    public const float AfterSpawn = 10f;
    public const int MostInside = 5;

    public List<GameObject> NPC = new();
    public float waitTime;

    /// <summary>The shop's door; each new customer is told about it.</summary>
    public EntranceDoor? entrance;

    /// <summary>Clones one customer now, from a template drawn at random; none without templates.</summary>
    public Game.Customers.NPC? Spawn()
    {
        if (NPC.Count == 0)
        {
            Log.Error("the customer spawner has no templates");
            return null;
        }

        var clone = EngineObject.Instantiate(NPC[Rand.Range(0, NPC.Count)], transform.position, transform.rotation);
        var customer = clone.GetComponent<Game.Customers.NPC>();
        if (customer is not null)
        {
            customer.entrance = entrance;
        }

        return customer;
    }

    public IEnumerator SpawnNPC()
    {
        yield return new WaitSeconds(FirstPause);
        waitTime = SaveGameData.shopExpand ? ExpandedShopPause : SmallShopPause;
        yield return new WaitSeconds(waitTime);
        while (ShopVariable.ShopGlobal is { CurrentPeopleInside: > MostInside })
        {
            yield return null;
        }

        while (GlobalVariables.GlobalVariablesG is { endDayActive: true })
        {
            yield return null;
        }

        Spawn();
        yield return new WaitSeconds(AfterSpawn);
        StartRoutine(SpawnNPC());
    }

    protected override void Start() => StartRoutine(SpawnNPC());
}
