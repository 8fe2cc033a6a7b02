using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

/// <summary>The real shop scene over a temporary save folder, with helpers to deliver, aim and read messages.</summary>
public sealed class BoxShop : IDisposable
{
    /// <summary>A spot on the shop floor, clear of the counter and the player.</summary>
    public static readonly Vector3 FloorSpot = new(1f, 0f, 3f);

    public BoxShop()
    {
        Raycasting.hit = default;
        Game.Load(MainShopScene.Name);
        StopViewRay();
        Game.Host.Step();
    }

    /// <summary>These tests set the view ray's hit themselves, so the player's own ray must not overwrite it.</summary>
    private static void StopViewRay() => GameObject.FindObjectOfType<Raycasting>()!.enabled = false;

    public GameTestHost Game { get; } = new();

    public GlobalVariables G => GlobalVariables.GlobalVariablesG!;

    public SpawnBox Spawner => G.spawnBox!;

    public static string AnItem => ShopTemplates.Catalogue.itemDataList[0].ItemNameENG;

    /// <summary>Delivers a box and lets it fill itself.</summary>
    public BoxDataHolder Deliver(string item, int amount)
    {
        Spawner.SpawnCustomBox(item, amount);
        var box = Spawner.theObj!.GetComponent<BoxDataHolder>()!;
        Game.Host.Advance(0.2f);
        return box;
    }

    /// <summary>Starts a new day: the shop scene is loaded again over the same save folder.</summary>
    public void Reload()
    {
        Raycasting.hit = default;
        Game.Load(MainShopScene.Name);
        StopViewRay();
        Game.Host.Step();
        Game.Host.Advance(0.2f);
    }

    /// <summary>Makes the view ray hit the first collider of <paramref name="layer"/> at <paramref name="point"/>.</summary>
    public void Aim(int layer, Vector3 point) => Raycasting.hit = new RaycastHit { collider = ColliderOn(layer), point = point };

    public Collider ColliderOn(int layer)
    {
        var found = Game.Scene!.FindComponents<Collider>(false).FirstOrDefault(c => c.gameObject.layer == layer && !c.isTrigger);
        if (found is not null)
        {
            return found;
        }

        var stand = new GameObject("Stand-in " + layer) { layer = layer };
        stand.transform.position = new Vector3(0f, -200f, 0f);
        return stand.AddComponent<BoxCollider>();
    }

    public List<string> Toasts() =>
        G.notificationHandler!.notifyContent!.Children.Select(c => c.GetChild(0).GetChild(0).GetComponent<Text>()!.text).ToList();

    public List<int> PlayedClips() =>
        Game.Backend.Recorder.Played.Select(p => ShopTemplates.Clips.IndexOf(p.Clip)).ToList();

    public List<TC> Live<TC>()
        where TC : class => Game.Scene!.FindComponents<TC>(false);

    /// <summary>The box slot keys of one box.</summary>
    public static List<string> SlotKeys(string id) =>
        KeyStore.FileExists(SaveKeys.BoxSlotFile) ? KeyStore.GetKeys(SaveKeys.BoxSlotFile).Where(k => k.StartsWith(id, StringComparison.Ordinal)).ToList() : new();

    /// <summary>Picks the box up and drops it on the shop floor, then waits for it to land.</summary>
    public void CarryToFloor(BoxDataHolder box, Vector3 spot)
    {
        box.PickUp();
        Game.Host.Step();
        Aim(Layers.PlacementFloorLayer, spot);
        box.DropObjectStart();
        Game.Host.Advance(3f);
    }

    public void Dispose()
    {
        Raycasting.hit = default;
        Game.Dispose();
    }
}
