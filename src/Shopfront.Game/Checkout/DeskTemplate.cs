using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The side-cashier desk, its customer side facing -z: a counter with its own small register, the hired
/// employee standing behind it, where the customer stands and waits, the basket's place and the item spots.
/// </summary>
public static class DeskTemplate
{
    /// <summary>A basket holds up to 11 items; one spot more leaves room on the counter.</summary>
    public const int ItemSpots = 12;

    public const float CounterHeight = 0.9f;

    /// <summary>The counter and the space behind it where the employee stands, as one solid.</summary>
    public static readonly Vector3 Footprint = new(1.4f, 1.9f, 1.3f);

    private const float CounterDepth = 0.6f;

    public static GameObject Build(string type)
    {
        var root = GameObject.CreateTemplate(type);
        root.layer = Layers.SideCashierLayer;
        var t = root.transform;
        float front = -(Footprint.Z / 2);
        float counterZ = front + (CounterDepth / 2);
        TemplateSolid.Add(root, new Vector3(0, Footprint.Y / 2, 0), Footprint);
        ContactShadows.Under(t, Footprint.X, Footprint.Z);

        Blocks.Box("Counter", t, new Vector3(0, (CounterHeight - 0.04f) / 2, counterZ), new Vector3(Footprint.X, CounterHeight - 0.04f, CounterDepth), Palette.Of("#264653"), Solidity.None);
        Blocks.Box("Top", t, new Vector3(0, CounterHeight - 0.02f, counterZ), new Vector3(Footprint.X + 0.04f, 0.04f, CounterDepth + 0.04f), Palette.Of("#E9C46A"), Solidity.None);
        Blocks.Box("Till", t, new Vector3(0.5f, CounterHeight + 0.08f, counterZ + 0.12f), new Vector3(0.3f, 0.16f, 0.26f), Palette.Of("#2B2D42"), Solidity.None);
        Blocks.Box("TillScreen", t, new Vector3(0.5f, CounterHeight + 0.28f, counterZ + 0.16f), new Vector3(0.26f, 0.18f, 0.02f), Palette.Of("#8ECAE6"), Solidity.None);
        Blocks.Box("Scanner", t, new Vector3(-0.45f, CounterHeight + 0.01f, counterZ), new Vector3(0.26f, 0.02f, 0.2f), Palette.Of("#D62828"), Solidity.None);

        var desk = root.AddComponent<SideCashier>();
        desk.arriveWaypoint = Blocks.Point("ArriveWaypoint", t, new Vector3(0, 0, front - 0.6f)).transform;
        desk.CustomerBasketParent = Blocks.Point("CustomerBasketParent", t, new Vector3(-0.45f, CounterHeight, counterZ - 0.15f)).transform;
        desk.WaitPoints = new List<Transform>
        {
            Blocks.Point("WaitPoint0", t, new Vector3(-1.3f, 0, front - 0.9f)).transform,
            Blocks.Point("WaitPoint1", t, new Vector3(1.3f, 0, front - 0.9f)).transform,
            Blocks.Point("WaitPoint2", t, new Vector3(0, 0, front - 1.7f)).transform,
        };

        for (int i = 0; i < ItemSpots; i++)
        {
            int column = i % 6;
            int row = i / 6;
            var spot = Blocks.Point("ItemSpot" + i, t, new Vector3(-0.6f + (column * 0.24f), CounterHeight, counterZ + 0.2f - (row * 0.14f)));
            spot.AddComponent<Occupy>();
            desk.ItemEmployeeSlot.Add(spot.transform);
        }

        var employee = EmployeeFigure.Build(t, new Vector3(0, 0, counterZ + (CounterDepth / 2) + 0.3f));
        employee.sideCashierMain = desk;
        root.AddComponent<SideCashierDeducter>();
        return root;
    }
}
