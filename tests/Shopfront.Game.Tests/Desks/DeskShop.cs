using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Tests.Customers;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Desks;

/// <summary>
/// The real shop with desks placed by hand and customers that have just finished picking: a basket of
/// priced items, counted inside, ready to be sent to a desk.
/// </summary>
public sealed class DeskShop : IDisposable
{
    /// <summary>Two desk spots in the shop, side by side, their customer sides facing the door.</summary>
    public static readonly Vector3 FirstSpot = new(0f, 0f, 6.5f);
    public static readonly Vector3 SecondSpot = new(3.5f, 0f, 6.5f);

    public DeskShop(int seed = 1)
    {
        S = new CustomerShop(seed: seed);

        // The player starts where the desks' customers stand; customers give way to the player, so stand aside.
        S.F.Handle.Player.Controller.transform.position = new Vector3(-3f, 0f, 9f);
    }

    public CustomerShop S { get; }

    public GameFixture F => S.F;

    public GameHost Host => S.Host;

    public ShopVariable Shop => S.Shop;

    /// <summary>A desk placed as a placement leaves it, started and registered.</summary>
    public SideCashier Desk(Vector3 at)
    {
        var placed = F.Place(Array.FindIndex(SaveGameData.FixtureTypes, t => t == "SideCashier"), at);
        Host.Advance(0.1f);
        return placed.GetComponent<SideCashier>()!;
    }

    /// <summary>A customer at <paramref name="at"/> whose basket holds one item per (price, market price), counted inside.</summary>
    public NPC Shopper(Vector3 at, params (float Price, float Market)[] basket)
    {
        var customer = S.IdleCustomer(at);
        TestCustomer.Fill(customer, basket);

        Shop.CurrentPeopleInside++;
        return customer;
    }

    /// <summary>Sends the customer to pay at a desk, as the end of its picking does.</summary>
    public void ToDesk(NPC customer) => customer.StartRoutine(customer.FindSide());

    public void Dispose() => S.Dispose();
}
