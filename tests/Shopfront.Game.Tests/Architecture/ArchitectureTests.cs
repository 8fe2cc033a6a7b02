using Mono.Cecil;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Architecture;

/// <summary>Holds the compiled code to the arrows docs/architecture.md allows between projects and game namespaces.</summary>
public sealed class ArchitectureTests
{
    private const string Game = "Shopfront.Game";

    /// <summary>
    /// Each game namespace (under Shopfront.Game) and the namespaces it may reach. Scenes composes everything; a
    /// feature reaches Core, Shell and World freely. Everything else listed is an arrow the code has today and a
    /// newcomer would not expect; the comment says what stands behind it.
    /// </summary>
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["Core"] =
        [
            // The scene hubs and the run state still hold features' parts; see CoreExceptions.
            "Checkout", "Customers", "Economy", "Interaction", "Shell", "Stock", "World",
        ],
        ["Goods"] = ["Core", "Stock"], // the catalogue lists the fixture kinds as furniture
        ["Stock"] =
        [
            "Core", "Shell", "World", "Goods",
            "Checkout",    // a shelved unit becomes a sale at the till; desks are placeable fixtures
            "Developer",   // the stock builder also builds the developer's panel
            "Economy",     // boxes and shelves read prices and the basket
            "Interaction", // fixtures carry their prompts; the ghost and the view ray
        ],
        ["Interaction"] =
        [
            "Core", "Shell", "World", "Goods", "Interaction.Clickables", "Interaction.Colour", "Interaction.Hands",
            "Checkout", // the view ray and the clickables' builder reach the register and the desks
            "Economy",  // the view ray opens the price dialog
            "Scenes",   // the clickables' builder reads the money templates from ShopTemplates
            "Stock",
        ],
        ["Interaction.Clickables"] = ["Core", "Shell", "Interaction", "Checkout", "Customers", "Stock"],
        ["Interaction.Colour"] = ["Core", "Shell", "World"],
        ["Interaction.Hands"] = ["Core"],
        ["Economy"] =
        [
            "Core", "Shell", "Stock",
            "Interaction.Colour", // the upgrades tab opens the colour panel
        ],
        ["Customers"] =
        [
            "Core", "Shell", "World", "Goods",
            "Checkout", "Economy", "Interaction", "Stock",
            "Scenes", // the customers' builder reads the customer templates from ShopTemplates
        ],
        ["Checkout"] = ["Core", "Shell", "World", "Goods", "Customers", "Economy", "Interaction", "Stock"],
        ["Ads"] = ["Core", "Shell", "Economy", "Stock"],
        ["Shell"] =
        [
            "Core",
            "Economy",            // the key table names the catalogue tabs' and the upgrades' rows
            "Interaction.Colour", // the screens' handle carries the colour panel
        ],
        ["World"] =
        [
            "Checkout", // ShopWorld hands on the counter the checkout builds
        ],
        ["Developer"] =
        [
            "Core", "Shell", "Stock",
            "Scenes", // the panel lists the fixture templates of ShopTemplates
        ],
        ["Scenes"] =
        [
            "Ads", "Checkout", "Core", "Customers", "Economy", "Goods", "Interaction", "Shell", "Stock", "World",
        ],
    };

    /// <summary>
    /// The only places Core reaches a feature, as "CoreType -> FeatureType". The scene's handle and the hubs reach
    /// the builders' handles they read through; the rest goes once the features keep their own run state.
    /// </summary>
    private static readonly string[] CoreExceptions =
    [
        // The scene's shared state: the HUD's and scene's services the features publish there.
        "GlobalVariables -> BoxDataHolder", "GlobalVariables -> CashRegisterHandler", "GlobalVariables -> ChangeItemPrice",
        "GlobalVariables -> InventoryHandler", "GlobalVariables -> NotificationHandler", "GlobalVariables -> RaycastGhost",
        "GlobalVariables -> SpawnBox", "GlobalVariables -> UpdateTotalBalance",
        // The shop's registries for one scene.
        "ShopVariable -> CashierQueue", "ShopVariable -> MouseLook", "ShopVariable -> ShopItemGiver",
        "ShopVariable -> SideCashier", "ShopVariable -> SlotData", "ShopVariable -> VendingMachineData",
        // The scene's handle holds the builders' handles; the hubs' scene references read through them.
        "MainShop -> BuildModeHud", "MainShop -> CheckoutHud", "MainShop -> ContextButtons", "MainShop -> DayFinalizerData",
        "MainShop -> Hud", "MainShop -> InteractionParts",
        "MainShop -> NotificationHandler", "MainShop -> PlayerRig", "MainShop -> ShopWorld", "MainShop -> SpawnBox",
        "GlobalVariables -> BuildModeHud", "GlobalVariables -> ContextButtons", "GlobalVariables -> Hud",
        "GlobalVariables -> InteractionParts", "GlobalVariables -> InteractionScreens", "GlobalVariables -> PlayerRig",
        "GlobalVariables -> ShopSpots", "GlobalVariables -> ShopWorld", "GlobalVariables -> ToolButtons",
        "ShopVariable -> Counter", "ShopVariable -> ShopSpots", "ShopVariable -> ShopWorld",
        // The run state holds each feature's part of it and resets the shop colour.
        "RunState -> AnimateObject", "RunState -> BoxDataHolder", "RunState -> CheckoutRunState",
        "RunState -> EconomyRunState", "RunState -> ShopLook",
        // The save hub restores every saved kind of object from its template.
        "SaveGameData -> BigBoxDataHolder", "SaveGameData -> BoxDataHolder", "SaveGameData -> BuiltFixtureKind",
        "SaveGameData -> FixtureKinds", "SaveGameData -> FixtureKindTemplates",
        "SaveGameData -> ShelfDataHolder", "SaveGameData -> SideCashier", "SaveGameData -> VendingMachineData",
        // Save faults are shown as toasts once the loading overlay is gone.
        "SaveFaultNotices -> DisableLoad", "SaveFaultNotices -> NotificationHandler",
    ];

    private static readonly Lazy<NamespaceGraph> GameGraph =
        new(() => NamespaceGraph.Read(typeof(RunState).Assembly.Location, Game));

    private static string Short(string ns) => ns == Game ? "(Shopfront.Game)" : ns[(Game.Length + 1)..];

    [Theory]
    [InlineData("Shopfront.Platform", "Shopfront.Game")]
    [InlineData("Shopfront.Platform", "Raylib")]
    [InlineData("Shopfront.Game", "Raylib")]
    public void A_project_references_no_assembly_of_a_layer_above_it(string project, string forbidden)
    {
        string path = project == Game ? typeof(RunState).Assembly.Location : typeof(Behaviour).Assembly.Location;
        using var assembly = AssemblyDefinition.ReadAssembly(path);
        var references = assembly.MainModule.AssemblyReferences.Select(r => r.Name).ToList();

        Assert.Contains("System.Runtime", references);
        Assert.DoesNotContain(references, r => r.Contains(forbidden, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Every_game_namespace_has_a_row_in_the_arrow_table_and_every_row_a_namespace()
    {
        var namespaces = GameGraph.Value.Namespaces.Select(Short).ToHashSet();

        Assert.Equal(Allowed.Keys.Order(StringComparer.Ordinal), namespaces.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_arrow_between_game_namespaces_is_one_the_table_allows()
    {
        var graph = GameGraph.Value;
        var wrong = graph.Arrows
            .Where(a => !Allowed.TryGetValue(Short(a.From), out var to) || !to.Contains(Short(a.To)))
            .Select(a => $"{Short(a.From)} -> {Short(a.To)}: {string.Join(", ", graph.Why(a.From, a.To).Take(5))}")
            .ToList();

        Assert.True(wrong.Count == 0, "Arrows the table does not allow:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void Core_reaches_a_feature_only_through_the_listed_exceptions()
    {
        var graph = GameGraph.Value;
        string core = Game + ".Core";
        var reached = graph.Arrows.Where(a => a.From == core).SelectMany(a => graph.Why(a.From, a.To)).ToList();

        var unlisted = reached.Except(CoreExceptions).ToList();

        Assert.True(unlisted.Count == 0, "Core reaches a feature where the table lists no exception:\n" + string.Join("\n", unlisted));
    }

    [Fact]
    public void The_reader_finds_a_reference_of_every_kind_and_none_where_there_is_none()
    {
        const string Samples = "Shopfront.Game.Tests.Architecture.Samples";
        var graph = NamespaceGraph.Read(typeof(ArchitectureTests).Assembly.Location, Samples);
        string target = Samples + ".Target";
        string[] kinds =
        [
            "ByAttribute", "ByAttributeArgument", "ByBase", "ByBody", "ByGenericField", "ByLambda", "ByNestedSignature",
            "ByStaticField",
        ];

        Assert.Equal(kinds.Select(k => (Samples + "." + k, target)), graph.Arrows);
        Assert.Contains(Samples + ".Untouched", graph.Namespaces);
        Assert.Equal(["Deferred -> Made"], graph.Why(Samples + ".ByLambda", target));
        Assert.Equal(["Outer -> Handle"], graph.Why(Samples + ".ByNestedSignature", target));
    }
}
