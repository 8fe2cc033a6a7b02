/*
 * Follows a large delivery box through the running shop scene: the keys written when it is
 * spawned, its return when the scene is opened again, and its removal once its fixture has been
 * placed. The constructor opens the shop, and Deliver then gives a test a spawned box that has
 * lived through one frame. Whether a placement is open is read from the shared globals, so the
 * order of unpacking, stepping and spawning matters.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class BigBoxTests : IDisposable
{
    private const int Fridge = 1;

    private readonly GameFixture s = new();

    public BigBoxTests() => s.OpenShop(viewRay: false);

    public void Dispose() => s.Dispose();

    private BigBoxDataHolder Deliver()
    {
        s.Spawner.SpawnCustomBigBox(ShopTemplates.BigBox[Fridge]);
        var box = s.Spawner.theObj!.GetComponent<BigBoxDataHolder>()!;
        s.Host.Step();
        return box;
    }

    [Fact]
    public void A_big_box_is_saved_by_type_comes_back_at_a_delivery_point_and_is_gone_once_its_fixture_is_placed()
    {
        var box = Deliver();
        string id = box.UniqueID;
        Assert.Empty(s.Toasts());
        Assert.Equal(new[] { id }, KeyStore.Load(SaveKeys.BigBoxData, new List<string>()));
        Assert.Equal("Fridge", KeyStore.Load(id + SaveKeys.TypeSuffix, string.Empty));

        // The box is moved off its delivery point first, so finding it at one of the slots later
        // cannot come from its last position.
        box.transform.SetParent(null);
        box.transform.position = new Vector3(3f, 0f, 3f);
        s.OpenShop(viewRay: false, settle: 0.2f);

        var back = Assert.Single(s.Live<BigBoxDataHolder>());
        Assert.Equal(id, back.UniqueID);
        Assert.Contains(back.transform.position, s.Spawner.bigBoxSlots.Select(p => p.transform.position));
        Assert.Equal(new[] { id }, SaveGameData.bigBoxData);

        back.Unpack();
        Assert.Equal(Vector3.Zero, back.transform.position);
        Assert.True(s.G.buildingPlaceMode);
        Assert.True(s.G.raycastGhost.Exists());
        s.Host.StepFrames(3);
        Assert.True(back.Exists(), "gone before the fixture was placed");

        s.Spawner.SpawnCustomShelf(ShopTemplates.PrefabObjects[2]!);
        s.Host.StepFrames(2);

        Assert.False(back.Exists());
        // The fallback list holds "?", so a missing key would fail here; only a stored, empty list
        // passes.
        Assert.Empty(KeyStore.Load(SaveKeys.BigBoxData, new List<string> { "?" }));
        Assert.False(KeyStore.KeyExists(id + SaveKeys.TypeSuffix));
        s.OpenShop(viewRay: false, settle: 0.2f);
        Assert.Empty(s.Live<BigBoxDataHolder>());
    }

    [Fact]
    public void Unpacking_while_another_placement_is_open_does_nothing()
    {
        var first = Deliver();
        var second = Deliver();
        first.Unpack();
        // A successful Unpack moves the box to the origin and sets a ghost, so an unchanged ghost
        // and position show that the second call was refused.
        var ghost = s.G.raycastGhost;
        var spot = second.transform.position;

        second.Unpack();

        Assert.Same(ghost, s.G.raycastGhost);
        Assert.Equal(spot, second.transform.position);
    }
}
