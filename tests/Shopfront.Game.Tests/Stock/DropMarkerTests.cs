/*
 * Checks the marker that shows where a held box would land, and the drop button that follows it.
 * The constructor delivers a box, picks it up and runs a frame, after which the marker is
 * available through the shared globals. Tests then set the view ray's hit by hand and let time
 * pass, so the marker can move and react before it is read.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class DropMarkerTests : IDisposable
{
    private readonly GameFixture s = new();

    public DropMarkerTests()
    {
        s.OpenShop(viewRay: false);
        s.Deliver(GameFixture.AnItem, 1).PickUp();
        s.Host.Step();
    }

    public void Dispose() => s.Dispose();

    private GameObject Marker => s.G.globalBoxGhost!;

    private Button DropButton => s.G.dropButton!;

    /// <summary>
    /// One disabled renderer is enough to make this false.
    /// </summary>
    private bool Shown => Marker.GetComponent<BoxRaycasting>()!.boxRenderers.All(r => r.enabled);

    [Theory]
    [InlineData(Layers.PlacementFloorLayer, true)]
    [InlineData(Layers.OpenGroundLayer, true)]
    [InlineData(Layers.BoxLayer, true)]
    [InlineData(Layers.ShelfFixtureLayer, false)]
    [InlineData(Layers.Default, false)]
    [InlineData(-1, false)]
    public void The_marker_shows_and_the_drop_button_works_only_over_floor_ground_or_a_box(int layer, bool allowed)
    {
        var spot = new Vector3(2f, 0f, 2.5f);
        if (layer < 0)
        {
            Raycasting.hit = default; // the sky: the ray met nothing
        }
        else
        {
            s.Aim(layer, spot);
        }

        // Every frame starts a fresh short move towards the spot, so the marker closes in on it quickly.
        s.Host.Advance(1f);

        Assert.Equal(allowed, DropButton.interactable);
        Assert.Equal(allowed, Shown);
        // A refused spot says nothing about where the marker stands, so its position is compared
        // only when dropping is allowed.
        if (allowed)
        {
            Assert.True(Vector3.Distance(spot, Marker.transform.position) < 0.01f);
        }
    }

    [Fact]
    public void A_body_in_the_way_disables_the_button_and_one_leaving_enables_it_again_even_with_another_still_inside()
    {
        var spot = new Vector3(2f, 0f, 2.5f);
        s.Aim(Layers.PlacementFloorLayer, spot);
        s.Host.Advance(0.3f);
        Assert.True(DropButton.interactable);

        // Puts a small cube just above the aimed spot, where the marker has settled; both
        // obstacles share that place.
        GameObject Obstacle(string name)
        {
            var o = new GameObject(name);
            o.transform.position = spot + new Vector3(0f, 0.2f, 0f);
            o.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
            return o;
        }

        var first = Obstacle("First");
        Obstacle("Second");
        s.Host.Advance(0.1f);
        Assert.False(DropButton.interactable);

        // The first obstacle moves away while the second stays, and the button must come back all
        // the same: one body leaving is enough.
        first.transform.position = new Vector3(0f, 40f, 0f);
        s.Host.Advance(0.1f);
        Assert.True(DropButton.interactable);
    }
}
