using Shopfront.Game.Checkout;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The placement ghost of each fixture template, as its holder names it in its <c>myType</c> field.</summary>
public static class FixtureGhosts
{
    public static GameObject? Of(GameObject? fixture) =>
        fixture?.GetComponent<ShelfDataHolder>()?.myType
        ?? fixture?.GetComponent<VendingMachineData>()?.myType
        ?? fixture?.GetComponent<SideCashier>()?.myType;
}
