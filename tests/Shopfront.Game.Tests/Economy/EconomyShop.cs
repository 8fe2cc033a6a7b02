using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Economy;

/// <summary>
/// The real shop scene over a temporary save folder, past its loading overlay, with the computer screen's
/// tabs, cards and basket reachable, and the messages, sounds and log readable.
/// </summary>
public sealed class EconomyShop : IDisposable
{
    private readonly HashSet<GameObject> seenToasts = new();

    public EconomyShop(Action? beforeLoad = null)
    {
        beforeLoad?.Invoke();
        Raycasting.hit = default;
        T.Load(MainShopScene.Name);
        T.Host.Advance(0.5f);
    }

    public GameFixture T { get; } = new();

    public GlobalVariables G => GlobalVariables.GlobalVariablesG!;

    public GameObject Computer => G.ComputerUI!;

    public List<string> Messages { get; } = new();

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
        T.Find("Computer").GetComponent<InteractObject>()!.Interact();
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

    /// <summary>A key pressed for one frame.</summary>
    public void Key(Key key)
    {
        T.Backend.Input.Press(key);
        T.Host.Step();
        Harvest();
        T.Backend.Input.Release(key);
        T.Host.Step();
        Harvest();
    }

    /// <summary>Steps frames for this long, gathering every message shown.</summary>
    public void Run(float seconds)
    {
        float end = T.Host.Time + seconds - 1e-5f;
        while (T.Host.Time < end)
        {
            T.Host.Step();
            Harvest();
        }
    }

    public void Harvest()
    {
        if (G.notificationHandler?.notifyContent is not { } stack)
        {
            return;
        }

        foreach (var toast in stack.Children.Select(c => c.gameObject))
        {
            if (seenToasts.Add(toast))
            {
                Messages.Add(toast.transform.GetChild(0).GetChild(0).GetComponent<Text>()!.text);
            }
        }
    }

    public List<int> Clips() => T.Backend.Recorder.Played.Select(p => ShopTemplates.Clips.IndexOf(p.Clip)).ToList();

    public void ForgetSounds() => T.Backend.Recorder.Played.Clear();

    /// <summary>Starts a new day through "Blank", as the summary's restart does.</summary>
    public void NextDay()
    {
        SceneManager.LoadScene(BlankScene.Name);
        T.Host.Step();
        T.Host.Advance(3.05f);
        T.Host.Step();
        seenToasts.Clear();
        T.Host.Advance(0.5f);
    }

    /// <summary>A shelf unit placed on the shop floor, as a placement leaves it.</summary>
    public ShelfDataHolder PlaceShelf(Vector3 at)
    {
        var shelf = EngineObject.Instantiate(ShopTemplates.PrefabObjects[0]!, at, Quaternion.Identity);
        SpawnBox.MarkNew(shelf);
        Run(0.2f);
        return shelf.GetComponent<ShelfDataHolder>()!;
    }

    public void Dispose()
    {
        Raycasting.hit = default;
        T.Dispose();
    }
}
