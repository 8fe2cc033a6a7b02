using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// The real shop scene restored from a save that holds one fixture of each kind with every slot stocked,
/// the way a player's shop comes back at the start of a day.
/// </summary>
public static class StockedShop
{
    public static void Load(GameHost host)
    {
        GameSetup.Launch();
        string[] items = { "Cola", "Chocolate Bar", "Milk", "Ice Cream", "Cereal", "Potato Chips" };
        var ids = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            var template = ShopTemplates.PrefabObjects[i]!;
            string id = UniqueIds.New();
            ids.Add(id);
            host.Saves.Save(id + SaveKeys.TypeSuffix, template.GetComponent<ShelfDataHolder>()!.myType!.name);
            host.Saves.Save(id + SaveKeys.PositionSuffix, new Vector3(-3f + (2.5f * i), 0f, 5f));
            host.Saves.Save(id + SaveKeys.RotationSuffix, Rotation.Euler(0f, 180f, 0f));
            foreach (var slot in template.GetComponent<ShelfDataHolder>()!.slots)
            {
                host.Saves.Save(id + slot.name, items[i], SaveKeys.ShelfSlotFile);
                host.Saves.Save(id + slot.name + SaveKeys.PriceSuffix, 2.5f, SaveKeys.ShelfSlotFile);
            }
        }

        host.Saves.Save(SaveKeys.ShelfData, ids);
        host.Saves.Save(SaveKeys.Tutorial, false);
        host.LoadScene(MainShopScene.Name);
        host.Advance(1f);
    }
}
