using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// Wires the customers into the shop scene: the floors they may walk and the door they pass, the spawner,
/// the entrance and exit volumes, the spots they take, and the chooser and register queue they meet.
/// </summary>
public static class CustomerSceneBuilder
{
    public static void Build(ShopWorld world, GameObject systems)
    {
        var shop = systems.GetComponent<ShopVariable>()!;
        shop.shopItemGiver = systems.AddComponent<ShopItemGiver>();
        shop.cashierQueue ??= systems.AddComponent<CashierQueue>();

        var floors = systems.AddComponent<ShopNavFloors>();
        floors.removeWall = world.Walls.RemoveWall;
        floors.removeWallLV2 = world.Walls.RemoveWallLV2;
        world.Walls.RemoveWall.AddComponent<NavObstacle>();
        world.Walls.RemoveWallLV2.AddComponent<NavObstacle>();

        var pivot = world.Walls.Door.Pivot;
        pivot.AddComponent<NavObstacle>();
        var door = pivot.AddComponent<EntranceDoor>();
        door.door = pivot.GetComponent<InteractObject>();
        door.hinge = pivot.transform.position;

        var spawner = world.Spots.Spawner.AddComponent<NPC_Spawner>();
        spawner.NPC = ShopTemplates.Customers.ToList();
        spawner.entrance = door;
        world.Spots.Entrance.AddComponent<NPCEnter>();
        world.Spots.Exit.AddComponent<npcKill>();
    }
}
