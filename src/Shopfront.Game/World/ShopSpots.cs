using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>What the waypoints builder hands on: the spots customers walk to and the delivery points.</summary>
public sealed class ShopSpots
{
    public required GameObject UnpackZone { get; init; }

    public required Transform CheckoutSlots { get; init; }

    public required Transform EndCheckoutSlots { get; init; }

    public required Transform WaitCheckOut { get; init; }

    public required Transform LookWaypoints { get; init; }

    public required Transform WindowLook { get; init; }

    public required Transform LeaveWaypoints { get; init; }

    /// <summary>Where stock boxes and fixtures are delivered.</summary>
    public required Transform Slots { get; init; }

    /// <summary>Where big boxes are delivered.</summary>
    public required Transform BigBoxSlots { get; init; }

    /// <summary>Where customers appear, facing along the street.</summary>
    public required GameObject Spawner { get; init; }

    /// <summary>The volume just inside the door that customers pass coming in.</summary>
    public required GameObject Entrance { get; init; }

    /// <summary>The volume down the street that takes leaving customers away.</summary>
    public required GameObject Exit { get; init; }

    private readonly Dictionary<Transform, List<GameObject>> spotLists = new();

    /// <summary>The spots of one of these groups as objects in order, listed once and shared by every reader.</summary>
    public List<GameObject> SpotsOf(Transform group)
    {
        if (!spotLists.TryGetValue(group, out var spots))
        {
            spots = group.Children.Select(c => c.gameObject).ToList();
            spotLists[group] = spots;
        }

        return spots;
    }
}
