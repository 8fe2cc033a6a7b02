/*
 * Checks where customers can walk and how they get through the front door. The first tests ask the
 * navigation map about single points and whole paths, before and after the shop changes; the last
 * two set a customer moving and watch the door. The front wall runs along z = 0, with the shop on
 * the positive side and the street on the negative.
 */
using System.Numerics;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Customers;

public sealed class ShopWalkTests : IDisposable
{
    private readonly CustomerShop s = new();

    public void Dispose() => s.Dispose();

    private NavWorld Nav => s.Host.Navigation;

    private InteractObject Door => s.F.Clickable("DoorPivot");

    /// <summary>
    /// The two points at z = -0.1 lie in the line of the front wall, one in the wall itself and one
    /// in the doorway, which is blocked while the door is shut.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, true)]
    [InlineData(0f, -5f, true)]
    [InlineData(-4f, 2f, false)]
    [InlineData(-3.5f, -0.1f, false)]
    [InlineData(0f, -0.1f, false)]
    [InlineData(-5.6f, 4.5f, false)]
    [InlineData(9f, 5f, false)]
    public void Customers_walk_the_shop_and_the_street_but_not_walls_counter_desk_closed_door_or_a_walled_off_expansion(float x, float z, bool walkable)
    {
        Assert.Equal(walkable, Nav.IsWalkable(new Vector3(x, 0f, z)));
    }

    [Fact]
    public void A_placed_fixture_blocks_the_floor_under_it_and_a_removed_wall_opens_the_expansion()
    {
        var shelf = s.PlaceShelf(CustomerShop.ShelfSpot);
        Assert.False(Nav.IsWalkable(CustomerShop.ShelfSpot));
        // The shelf blocks its own footprint but must leave its arrival point free, or no customer
        // could reach it.
        Assert.True(Nav.IsWalkable(shelf.arriveWaypoint!.transform.position));

        s.F.G.saveData!.DeactivateWall();
        // The map is asked only after a step, so that it has taken in the missing wall. The point
        // at (9, 5) is the one found blocked in the test above.
        s.Host.Step();
        Assert.True(Nav.IsWalkable(new Vector3(9f, 0f, 5f)));
        Assert.True(Nav.IsWalkable(new Vector3(6f, 0f, 5f)));
    }

    [Fact]
    public void Every_spot_a_customer_walks_to_can_be_reached_from_where_customers_arrive()
    {
        // Customers arrive from the street, and a shut door blocks the floor, so without this
        // click no path would lead inside.
        s.F.Click(Door);
        s.Host.Advance(0.5f);
        var from = s.Spawner.transform.position;
        var kinds = new (string Kind, IEnumerable<GameObject> Spots)[]
        {
            ("window", s.Shop.LookWaypoints),
            ("queue", s.Shop.WaitCheckOut),
            ("counter", [s.Shop.UnpackZone!]),
            ("exit", s.Shop.LeaveWaypoints),
        };
        // FindPath needs a list to write the corners to; only its result matters here, so one list
        // serves every call.
        var corners = new List<Vector3>();

        // An empty group of spots would otherwise pass unnoticed, since there would be nothing to
        // check.
        Assert.All(kinds, k => Assert.NotEmpty(k.Spots));
        Assert.All(
            kinds.SelectMany(k => k.Spots.Select(spot => (k.Kind, Spot: spot.transform))),
            x => Assert.True(Nav.FindPath(from, x.Spot.position, corners) == PathResult.Complete, $"the {x.Kind} spot {x.Spot.name} at {x.Spot.position} cannot be reached"));
    }

    [Fact]
    public void A_customer_comes_in_through_a_door_that_swings_open_for_it_and_shuts_behind_it()
    {
        var shelf = s.PlaceShelf(CustomerShop.ShelfSpot);
        var slot = s.Stock(shelf, "Cola", 1.5f, 1).Single();
        // Starts in the street, so the only way to the shelf leads through the door.
        var customer = s.IdleCustomer(new Vector3(3f, 0f, -2f));
        s.Reserve(customer, slot);
        customer.GetItem();

        bool crossedShut = false;
        float? openedAt = null;
        var previous = customer.transform.position;
        // The condition doubles as an observer: RunUntil calls it before each step, so it sees
        // every frame until the first item is in the basket.
        s.RunUntil(() =>
        {
            var now = customer.transform.position;
            // Keeps the time of the first opening only; later frames leave it alone.
            openedAt ??= Door.currentStatus ? s.Host.Time : null;
            float yaw = Door.transform.localEulerAngles.Y;
            bool leafOpen = yaw > 200f && yaw < 300f;
            // The sides differ when the wall line was crossed since the last frame, for example
            // from z = -0.02 to 0.03. That counts against the door unless its leaf stands between
            // 200 and 300 degrees.
            if ((previous.Z <= 0f) != (now.Z <= 0f) && !leafOpen)
            {
                crossedShut = true;
            }

            previous = now;
            return customer.myBasketItems.Count > 0;
        }, 30f);

        Assert.NotNull(openedAt);
        Assert.False(crossedShut, "the customer passed the front wall while the door was not open");
        Assert.True(customer.Basket!.gameObject.activeSelf);
        Assert.Single(customer.myBasketItems);
        Assert.False(Door.currentStatus);
    }

    [Fact]
    public void A_door_the_player_opened_stays_open_after_customers_pass()
    {
        s.F.Click(Door);
        s.Host.Advance(0.5f);
        var customer = s.IdleCustomer(new Vector3(0f, 0f, -2f));
        customer.destinationSetter!.target = s.Shop.LookWaypoints[0].transform;
        // Put down just inside the door, so the customer walks away from it as if it had come
        // through. A door that opened for a customer would shut behind it; one opened by the
        // player's click must not.
        customer.transform.position = new Vector3(0f, 0f, 1f);
        s.Host.Advance(6f);
        Assert.True(Door.currentStatus);
    }
}
