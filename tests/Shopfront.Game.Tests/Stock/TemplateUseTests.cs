/*
 * Guards the shared templates against being written to when the spawner hands out ids. The test
 * takes a text snapshot of each template's identity, runs deliveries, a big box and three
 * placements, then opens the shop again over the same saves, comparing the snapshot after both
 * stages. Templates lists what to check and IdentityOf turns a template into a comparable string.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

/// <summary>The shop's templates are only cloned: a day of deliveries, placements and a reload leaves them as built.</summary>
public sealed class TemplateUseTests : IDisposable
{
    private readonly GameFixture s = new();

    public TemplateUseTests() => s.OpenShop(viewRay: false);

    public void Dispose() => s.Dispose();

    /// <summary>
    /// A lazy query, evaluated afresh at each use. OfType drops the empty entries of PrefabObjects,
    /// which would otherwise break IdentityOf.
    /// </summary>
    private static IEnumerable<GameObject> Templates() =>
        new[] { ShopTemplates.InteractiveBox }.Concat(ShopTemplates.BigBox).Concat(ShopTemplates.PrefabObjects.OfType<GameObject>());

    /// <summary>Whatever identity a template's holder carries: its id, its new-or-saved flag, a box's contents.</summary>
    private static string IdentityOf(GameObject template)
    {
        // The first holder type found decides the format. A box also reports its item and amount,
        // because a delivery fills those in on the clone.
        if (template.GetComponent<BoxDataHolder>() is { } box)
        {
            return $"{box.UniqueID}|{box.instiatedItem}|{box.secretItemId}|{box.secretAmount}";
        }

        if (template.GetComponent<BigBoxDataHolder>() is { } big)
        {
            return $"{big.UniqueID}|{big.instiatedItem}";
        }

        if (template.GetComponent<ShelfDataHolder>() is { } shelf)
        {
            return $"{shelf.UniqueID}|{shelf.instiatedItem}";
        }

        if (template.GetComponent<SideCashier>() is { } desk)
        {
            return $"{desk.UniqueID}|{desk.Instiated}";
        }

        // A template without a known holder yields the same text each time, so it takes part in
        // the comparison but cannot fail it.
        return template.GetComponent<VendingMachineData>() is { } machine ? $"{machine.UniqueID}|{machine.Instiated}" : "no holder";
    }

    [Fact]
    public void Deliveries_placements_and_a_reload_give_their_ids_to_the_clones_and_leave_every_template_as_built()
    {
        // ToList is essential: left lazy, the query would read the templates again at the
        // assertion and compare them with themselves.
        var before = Templates().Select(IdentityOf).ToList();

        var box = s.Deliver(GameFixture.AnItem, 4);
        s.Spawner.SpawnCustomBigBox(ShopTemplates.BigBox[1]);
        // Read at once, because theObj refers to the latest spawn and the placements below replace
        // it.
        var bigBox = s.Spawner.theObj!.GetComponent<BigBoxDataHolder>()!;
        var placed = new List<GameObject>();
        foreach (int kind in new[] { 0, 4, 5 })
        {
            s.Spawner.SpawnGhost(ShopTemplates.Ghosts[kind]!);
            // Spreads the fixtures along x so they don't share a spot: kinds 0, 4 and 5 land at
            // -2, 2 and 3.
            s.G.raycastGhost!.transform.position = new Vector3(kind - 2f, 0f, 4f);
            s.Spawner.SpawnCustomShelf(ShopTemplates.PrefabObjects[kind]!);
            placed.Add(s.Spawner.theObj!);
            s.Host.Step();
        }

        s.Host.Advance(1f);
        Assert.True(UniqueIds.IsWellFormed(box.UniqueID));
        Assert.True(UniqueIds.IsWellFormed(bigBox.UniqueID));
        Assert.Equal(before, Templates().Select(IdentityOf).ToList());

        s.OpenShop(viewRay: false, settle: 0.2f);
        s.Host.Advance(1f);
        // Searches the live holders by id, since the variable still refers to the object from
        // before the reload. Finding the id shows that the clone's identity was saved and
        // restored.
        Assert.Contains(box.UniqueID, s.Live<BoxDataHolder>().Select(b => b.UniqueID));
        Assert.Contains(bigBox.UniqueID, s.Live<BigBoxDataHolder>().Select(b => b.UniqueID));
        Assert.Equal(before, Templates().Select(IdentityOf).ToList());
    }
}
