using Shopfront.Game.Checkout;

namespace Shopfront.Game.Stock;

/// <summary>
/// Every fixture kind the shop knows, in the order of the saved type tables: a new kind is one row here plus
/// its template. The big boxes and the catalogue's furniture follow the rows that have a big box, in order.
/// </summary>
public static class FixtureKinds
{
    public static readonly IReadOnlyList<FixtureKind> All =
    [
        new("Shelf - Single", FixtureTemplates.SingleShelf, new("Shelf-Single", "#E8E8E8", new("Single Shelf", "A white metal shelf unit with three bars.", 150f, 1))),
        new("Shelving - Prefab", FixtureTemplates.Shelving),
        new("Fridge", FixtureTemplates.Fridge, new("Fridge", "#7EC8E3", new("Fridge", "A glass-door fridge for chilled goods and drinks.", 400f, 2))),
        new("Freezer", FixtureTemplates.Freezer, new("Freezer", "#A8DADC", new("Freezer", "A chest freezer for frozen food.", 450f, 3))),

        new("SideCashier", DeskTemplate.Build, new("SideCashier", "#2A9D8F", new("Side Cashier", "A desk with a hired cashier who sells on their own.", 600f, 3))),
        new("VendingMachine04", VendingMachineTemplate.Build, new("VendingMachine04", "#D62828", new("Vending Machine", "Customers buy a drink from it on their way out.", 800f, 4))),
    ];

    /// <summary>The fixture type texts, one per row.</summary>
    public static readonly string[] FixtureTypes = All.Select(k => k.Type).ToArray();

    /// <summary>The rows delivered in a big box, in table order.</summary>
    public static readonly IReadOnlyList<FixtureKind> Boxed = All.Where(k => k.BigBox is not null).ToArray();

    /// <summary>The big-box type texts, one per boxed row.</summary>
    public static readonly string[] BigBoxTypes = Boxed.Select(k => k.BigBox!.Type).ToArray();
}
