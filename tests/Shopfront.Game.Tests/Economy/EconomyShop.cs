using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Economy;

/// <summary>
/// The economy tests' steps over the game fixture's shop, opened past its loading overlay: the computer
/// screen's tabs, cards and basket, and the sounds played.
/// </summary>
public sealed class EconomyShop : IDisposable
{
    public EconomyShop()
    {
        T.Load(MainShopScene.Name);
        T.Host.Advance(0.5f);
    }

    public GameFixture T { get; } = new();

    public GlobalVariables G => T.G;

    public GameObject Computer => G.ComputerUI!;

    public List<string> Messages => T.Messages;

    public ShopScrollData TabGroup => Computer.GetComponent<ShopScrollData>()!;

    /// <summary>The catalogue tab (or the upgrades tab) whose button reads this caption.</summary>
    public ShopID Tab(string caption) =>
        TabGroup.ShopID.First(t => t.GetComponentInChildren<Text>()!.text.StartsWith(caption + " ", StringComparison.Ordinal));

    public List<ItemSpecification> Cards(string caption) =>
        Tab(caption).ScrollView!.GetComponentsInChildren<ItemSpecification>(true);

    public ItemSpecification Card(string caption, string itemId) => Cards(caption).First(c => c.ItemID == itemId);

    public List<BasketOrderData> Lines => UpdateTotalBalance.currentBasketItems.Select(t => t.GetComponent<BasketOrderData>()!).ToList();

    public UpdateTotalBalance Basket => G.totalBalance!;

    /// <summary>Clicks the computer, as the Interact button does, and lets the cards of the open tab be built.</summary>
    public void OpenComputer()
    {
        T.Handle.World.Computer.GetComponent<InteractObject>()!.Interact();
        Run(0.3f);
    }

    /// <summary>Opens a tab and lets its cards be built.</summary>
    public void OpenTab(string caption)
    {
        Tab(caption).SideBar!.GetComponent<Button>()!.Press();
        Run(0.3f);
    }

    public static void Press(GameObject? buttonObject) => buttonObject!.GetComponent<Button>()!.Press();

    public static Button ButtonOn(Component c, string name) => c.transform.FindDeep(name)!.GetComponent<Button>()!;

    public Button ComputerButton(string name) => ButtonOn(Computer.transform, name);

    public void Key(Key key) => T.Key(key);

    public void Run(float seconds) => T.Run(seconds);

    public void Harvest() => T.Harvest();

    public List<int> Clips() => T.PlayedClips();

    public void ForgetSounds() => T.Backend.Recorder.Played.Clear();

    public void NextDay() => T.NextDay();

    /// <summary>Quits and starts the game again: a new host over the same save files, the shop loaded afresh.</summary>
    public void Relaunch()
    {
        T.Relaunch();
        T.Load(MainShopScene.Name);
        T.Host.Advance(0.5f);
    }

    /// <summary>A shelf unit placed on the shop floor, as a placement leaves it, and registered.</summary>
    public ShelfDataHolder PlaceShelf(Vector3 at)
    {
        var shelf = T.Place(0, at);
        Run(0.2f);
        return shelf.GetComponent<ShelfDataHolder>()!;
    }

    public void Dispose() => T.Dispose();
}
