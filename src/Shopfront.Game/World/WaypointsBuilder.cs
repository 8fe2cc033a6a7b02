using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>
/// The spots customers walk to and the volumes they pass, grouped under parents that the handle names.
/// Walking spots sit at floor height (y = 0): arrival is a 3D distance test.
/// </summary>
public static class WaypointsBuilder
{
    public const float Spacing = 0.8f;

    public static ShopSpots Build()
    {
        var (unpack, checkout, end, wait) = BuildCheckout();
        var (look, window, leave, boxes, big, spawner) = BuildOutsideSpots();
        var (enter, exit) = BuildVolumes();
        return new ShopSpots
        {
            UnpackZone = unpack,
            CheckoutSlots = checkout,
            EndCheckoutSlots = end,
            WaitCheckOut = wait,
            LookWaypoints = look,
            WindowLook = window,
            LeaveWaypoints = leave,
            Slots = boxes,
            BigBoxSlots = big,
            Spawner = spawner,
            Entrance = enter,
            Exit = exit,
        };
    }

    private static (GameObject Unpack, Transform Checkout, Transform End, Transform Wait) BuildCheckout()
    {
        var unpack = Blocks.Point("UnpackZone", null, new Vector3(-4.0f, 0f, 1.3f));

        // A 4 × 3 grid on the counter's customer half, every spot east of the scanner, so that every scan
        // flight to the end slot passes through it.
        var slots = Blocks.Group("CheckoutSlots");
        int n = 0;
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                Taken(Blocks.Point("CheckoutSlot" + n++, slots, new Vector3(-4.7f + (col * 0.4f), CounterBuilder.TopHeight, 1.7f + (row * 0.12f))));
            }
        }

        // Past the scanner, over the catch tray.
        var end = Blocks.Group("EndCheckoutSlots");
        for (int i = 0; i < 3; i++)
        {
            Blocks.Point("EndCheckoutSlot" + i, end, new Vector3(-5.42f, CounterBuilder.TopHeight, 1.7f + (i * 0.15f)));
        }

        // The queue: east along the front of the counter, then north up the aisle beside it.
        var wait = Blocks.Group("WaitCheckOut");
        var spot = new Vector3(-3.0f, 0f, 1.3f);
        for (int i = 0; i < 8; i++)
        {
            Taken(Blocks.Point("WaitCheckOut" + i, wait, spot, yaw: 270f));
            spot += i < 2 ? new Vector3(Spacing, 0f, 0f) : new Vector3(0f, 0f, Spacing);
        }

        return (unpack, slots, end, wait);
    }

    private static (Transform Look, Transform Window, Transform Leave, Transform Boxes, Transform Big, GameObject Spawner) BuildOutsideSpots()
    {
        var look = Blocks.Group("LookWaypoints");
        float[] xs = { -4.5f, -3.5f, -2.5f, 2.5f, 3.5f, 4.5f };
        for (int i = 0; i < xs.Length; i++)
        {
            Blocks.Point("LookWaypoint" + i, look, new Vector3(xs[i], 0f, -1.2f));
        }

        var window = Blocks.Point("WindowLook", null, new Vector3(-3.5f, 1.5f, 0.5f));

        var leave = Blocks.Group("LeaveWaypoints");
        Blocks.Point("LeaveWaypoint0", leave, new Vector3(18f, 0f, -6f), yaw: 90f);

        var spawner = Blocks.Point("NPC_Spawner", null, new Vector3(-18f, 0f, -6f), yaw: 90f);

        var boxes = Blocks.Group("slots");
        for (int i = 0; i < 4; i++)
        {
            Blocks.Point("slot" + i, boxes, new Vector3(2.5f + i, 0f, -1.2f));
        }

        var big = Blocks.Group("bigBoxSlots");
        for (int i = 0; i < 3; i++)
        {
            Blocks.Point("bigBoxSlot" + i, big, new Vector3(7f + (i * 2f), 0f, -2.0f));
        }

        return (look, window.transform, leave, boxes, big, spawner);
    }

    private static (GameObject Enter, GameObject Exit) BuildVolumes() =>
        (Blocks.Span("NPCEnter", null, new Vector3(-1f, 0f, 0.3f), new Vector3(1f, 2f, 1.0f), null, Solidity.Trigger),
         Blocks.Span("npcKill", null, new Vector3(17f, 0f, -7f), new Vector3(19f, 2f, -5f), null, Solidity.Trigger));

    /// <summary>A spot one customer at a time may hold.</summary>
    private static void Taken(GameObject spot) => spot.AddComponent<Occupy>();
}
