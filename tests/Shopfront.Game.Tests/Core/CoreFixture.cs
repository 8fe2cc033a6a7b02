using System.Numerics;
using Shopfront.Game;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

/// <summary>
/// A tiny shop scene with the shared state, the save hub and its templates, over a temporary save folder.
/// Each fixture starts the process-wide state afresh, as a new launch would.
/// </summary>
public sealed class CoreFixture : IDisposable
{
    private readonly HeadlessRun run = new("core", 7);

    public const string SceneName = "CoreFixture";

    private static readonly GameObject BoxTemplate = StockBoxTemplate.Build();
    private static readonly GameObject[] BigBoxes = BigBoxTemplates.Build();
    private static readonly GameObject?[] Fixtures = FixtureTemplates.Build();

    public CoreFixture(int deliveryPoints = 2)
    {
        DeliveryPoints = deliveryPoints;
        GameSetup.Launch();
        SceneManager.Register(SceneName, () => Build(this));
    }

    public int DeliveryPoints { get; set; }

    public string Folder => run.Folder;

    public HeadlessBackend Backend => run.Backend;

    public GameHost Host => run.Host;

    public Material ShopMaterial { get; } = new("Shop", Color.FromHex("#EFE6D2"));

    public SaveGameData Save => SaveGameData.SaveGameGlobal!;

    /// <summary>Loads the fixture scene and runs its first frame, in which the rebuild happens.</summary>
    public void Launch()
    {
        Host.LoadScene(SceneName);
        Host.Step();
    }

    /// <summary>Ends the process' view of the store and opens it again, as a second launch does.</summary>
    public void Relaunch()
    {
        run.Relaunch();
        RunState.Reset();
        Launch();
    }

    public List<T> Live<T>()
        where T : class => Host.ActiveScene!.FindComponents<T>(true);

    public void Dispose() => run.Dispose();

    private static void Build(CoreFixture f)
    {
        var systems = new GameObject("Systems");
        var globals = systems.AddComponent<GlobalVariables>();
        systems.AddComponent<ShopVariable>();
        var save = systems.AddComponent<SaveGameData>();
        var canvas = new GameObject("HUD");
        globals.balanceText = new GameObject("Balance", canvas.transform).AddComponent<Text>();
        globals.balanceText.text = "authored";
        globals.saveData = save;

        var sign = new GameObject("ShopNameSign");
        save.ShopName = sign.AddComponent<WorldText>();
        save.giveName = new GameObject("giveName", canvas.transform);
        save.giveName.SetActive(false);
        save.removeWall = new GameObject("removeWall");
        save.removeWallLV2 = new GameObject("removeWallLV2");
        save.ShopMaterial = f.ShopMaterial;
        save.InteractiveBox = BoxTemplate;
        save.BigBox = BigBoxes;
        save.PrefabObjects = Fixtures;
        for (int i = 0; i < f.DeliveryPoints; i++)
        {
            var p = new GameObject("Delivery " + i);
            p.transform.position = new Vector3(2.5f + i, 0f, -1.2f);
            save.slots.Add(p);
            var b = new GameObject("BigBoxPoint " + i);
            b.transform.position = new Vector3(7f + (2 * i), 0f, -2f);
            save.bigBoxSlots.Add(b);
        }
    }
}
