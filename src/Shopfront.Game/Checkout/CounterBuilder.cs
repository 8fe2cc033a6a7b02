using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The register counter by the front wall: the counter itself, the register with its drawer at the east end,
/// the card terminal and receipt screen raised where the register camera's card pose sees them, the
/// scanner volume and catch tray at the west end, the volume the player steps into to serve, and the register
/// camera behind it all.
/// </summary>
public static class CounterBuilder
{
    public const float TopHeight = 0.9f;
    public const float WestX = -5.6f;
    public const float EastX = -2.4f;
    public const float CentreZ = 2.0f;
    public const float Depth = 0.8f;

    /// <summary>The scanner's volume: every counter spot lies east of it, the end slot west.</summary>
    public const float ScannerX = -4.95f;

    /// <summary>Where the register camera rests, looking due south across the counter.</summary>
    public static readonly Vector3 CameraRest = new(-4.2f, 1.6f, 3.2f);

    public static readonly Vector3 TerminalAt = new(-4.4f, TopHeight, 2.25f);
    public static readonly Vector3 ReceiptAt = new(-4.6f, TopHeight, 2.12f);
    public static readonly Vector3 LeaveSpotAt = new(-4.1f, 0f, 4.0f);

    private const float TopThickness = 0.05f;

    /// <summary>
    /// The camera rig's heading: the register camera's fixed poses turn it about 83° left of its rig, and
    /// from the rig turned this way the resting pose looks due south, over the counter at the customer.
    /// </summary>
    public static float CameraRigYaw => 180f - InputBank.RestTurn.Y;

    public static Counter Build()
    {
        var counter = Blocks.Group("Counter");
        counter.gameObject.AddComponent<NavObstacle>();
        float z0 = CentreZ - (Depth / 2f), z1 = CentreZ + (Depth / 2f);
        Blocks.Span("CounterBody", counter, new Vector3(WestX, 0f, z0), new Vector3(EastX, TopHeight - TopThickness, z1), ShopLook.CounterWhite);
        Blocks.Span("CounterTop", counter, new Vector3(WestX - 0.03f, TopHeight - TopThickness, z0 - 0.03f), new Vector3(EastX + 0.03f, TopHeight, z1 + 0.03f), ShopLook.Wood);
        Blocks.Span("Kickboard", counter, new Vector3(WestX, 0f, z0 - 0.01f), new Vector3(EastX, 0.1f, z0), ShopLook.Wood, Solidity.None);

        var (register, drawer, bills, coins) = BuildRegister(counter);
        var (terminal, head, glow, arrow) = BuildTerminal(counter);
        var (panel, lines, total) = BuildReceiptScreen(counter);
        var scanner = BuildScanner(counter);
        var (volume, camera, leaveSpot) = BuildServingSpots();
        return new Counter
        {
            Register = register,
            Drawer = drawer,
            Bills = bills,
            Coins = coins,
            RegisterCamera = camera,
            CardTerminal = terminal,
            TerminalHead = head,
            PayGlow = glow,
            TerminalArrow = arrow,
            ReceiptPanel = panel,
            ReceiptLines = lines,
            ReceiptTotal = total,
            Scanner = scanner,
            ServingVolume = volume,
            LeaveSpot = leaveSpot,
        };
    }

    private static (GameObject Register, Transform Drawer, List<Transform> Bills, List<Transform> Coins) BuildRegister(Transform counter)
    {
        var register = new GameObject("Register", counter) { layer = Layers.InteractableLayer };
        register.transform.localPosition = new Vector3(-3.05f, TopHeight, 2.15f);
        register.AddComponent<BoxCollider>();
        register.GetComponent<BoxCollider>()!.size = new Vector3(0.5f, 0.3f, 0.4f);
        register.GetComponent<BoxCollider>()!.center = new Vector3(0f, 0.15f, 0f);
        var r = register.transform;
        Blocks.Box("RegisterBody", r, new Vector3(0f, 0.17f, 0.02f), new Vector3(0.46f, 0.14f, 0.34f), ShopLook.DarkPlastic, Solidity.None, Layers.InteractableLayer);
        Blocks.Box("RegisterDisplay", r, new Vector3(0f, 0.3f, 0.12f), new Vector3(0.26f, 0.1f, 0.03f), ShopLook.Screen, Solidity.None, Layers.InteractableLayer);

        // The drawer slides out towards the player (+z); its tray holds the notes and coins.
        var drawer = Blocks.Group("Drawer", r);
        drawer.localPosition = new Vector3(0f, 0.05f, 0f);
        Blocks.Box("DrawerBox", drawer, Vector3.Zero, new Vector3(0.44f, 0.09f, 0.38f), ShopLook.Metal, Solidity.None, Layers.InteractableLayer);
        var bills = new List<Transform>();
        var coins = new List<Transform>();
        for (int i = 0; i < 4; i++)
        {
            bills.Add(Blocks.Box("Bills" + i, drawer, new Vector3(-0.15f + (i * 0.1f), 0.046f, 0.05f), new Vector3(0.08f, 0.005f, 0.16f), ShopLook.Banknote, Solidity.None, Layers.InteractableLayer).transform);
            coins.Add(Blocks.Box("Coins" + i, drawer, new Vector3(-0.15f + (i * 0.1f), 0.046f, -0.11f), new Vector3(0.07f, 0.008f, 0.08f), ShopLook.Coin, Solidity.None, Layers.InteractableLayer).transform);
        }

        return (register, drawer, bills, coins);
    }

    /// <summary>The card terminal on a short pole, its face tipped back towards the player, the glow behind it and the arrow over it.</summary>
    private static (GameObject Terminal, Transform Head, GameObject Glow, GameObject Arrow) BuildTerminal(Transform counter)
    {
        // Only drawn: the payment is typed on the terminal's screen, and a solid terminal would stop the register
        // camera's ray on its way to the items behind it.
        var terminal = Blocks.Group("CardTerminal", counter);
        terminal.localPosition = TerminalAt;
        Blocks.Box("Pole", terminal, new Vector3(0f, 0.14f, 0f), new Vector3(0.025f, 0.28f, 0.025f), ShopLook.Metal, Solidity.None);
        var head = Blocks.Group("Head", terminal);
        head.localPosition = new Vector3(0f, 0.32f, 0f);
        head.localRotation = Rotation.Euler(-35f, 0f, 0f);
        Blocks.Box("Body", head, Vector3.Zero, new Vector3(0.1f, 0.16f, 0.03f), ShopLook.DarkPlastic, Solidity.None);
        Blocks.Box("Display", head, new Vector3(0f, 0.035f, 0.016f), new Vector3(0.08f, 0.05f, 0.002f), ShopLook.Screen, Solidity.None);
        Blocks.Text("Keys", head, new Vector3(0f, -0.035f, 0.017f), 180f, "1 2 3\n4 5 6\n7 8 9", 0.016f, RegisterLook.TerminalKeys);
        var glow = Blocks.Box("PayGlow", head, new Vector3(0f, 0f, -0.004f), new Vector3(0.118f, 0.178f, 0.03f), RegisterLook.PayGlow, Solidity.None);
        glow.SetActive(false);
        var arrow = Blocks.Text("TerminalArrow", terminal, new Vector3(0f, 0.52f, 0f), 180f, "↓", 0.12f, RegisterLook.Arrow).gameObject;
        arrow.SetActive(false);
        return (terminal.gameObject, head, glow, arrow);
    }

    /// <summary>
    /// The receipt screen, high on a post at its west edge and facing the player: the scanned lines from the
    /// top, the total at the bottom. It stands west of the register camera, above the counter spots' sight
    /// lines and clear of the customer's face, where the card close-up sees it beside the terminal's screen.
    /// </summary>
    private static (Transform Panel, Transform Lines, WorldText Total) BuildReceiptScreen(Transform counter)
    {
        var screen = Blocks.Group("ReceiptScreen", counter);
        screen.localPosition = ReceiptAt;
        Blocks.Box("Post", screen, new Vector3(-0.17f, 0.3f, 0f), new Vector3(0.025f, 0.6f, 0.025f), ShopLook.Metal, Solidity.None);
        var face = Blocks.Group("Face", screen);
        face.localPosition = new Vector3(0f, 0.64f, 0f);
        face.localRotation = Rotation.Euler(0f, 180f, 0f);
        var panel = Blocks.Box("Panel", face, Vector3.Zero, new Vector3(0.32f, 0.24f, 0.02f), ShopLook.Screen, Solidity.None);

        // Text faces -z of its object; the face is turned round, so the text looks the other way to meet the player.
        var lines = Blocks.Point("ReceiptLines", face, new Vector3(0f, 0.1f, -0.011f)).transform;
        var total = Blocks.Text("ReceiptTotal", face, new Vector3(-0.14f, -0.075f, -0.011f), 0f, "0.00$", 0.032f, RegisterLook.ReceiptTotal);
        total.centered = false;
        return (panel.transform, lines, total);
    }

    private static GameObject BuildScanner(Transform counter)
    {
        float y = TopHeight + 0.15f;
        var scanner = Blocks.Box("ScanEnter", counter, new Vector3(ScannerX, y, CentreZ - 0.15f), new Vector3(0.1f, 0.3f, 0.5f), null, Solidity.Trigger);
        Blocks.Box("ScannerGlass", counter, new Vector3(ScannerX, TopHeight + 0.002f, CentreZ - 0.15f), new Vector3(0.1f, 0.004f, 0.3f), ShopLook.Screen, Solidity.None);

        // Scanned items land here at the west end; the tray's rim keeps them on the counter.
        var tray = Blocks.Group("CatchTray", counter);
        tray.localPosition = new Vector3(-5.42f, TopHeight, CentreZ - 0.15f);
        Blocks.Box("TrayBase", tray, new Vector3(0f, 0.005f, 0f), new Vector3(0.3f, 0.01f, 0.5f), ShopLook.Metal);
        Blocks.Box("TrayRimSouth", tray, new Vector3(0f, 0.04f, -0.25f), new Vector3(0.3f, 0.08f, 0.01f), ShopLook.Metal);
        Blocks.Box("TrayRimNorth", tray, new Vector3(0f, 0.04f, 0.25f), new Vector3(0.3f, 0.08f, 0.01f), ShopLook.Metal);
        Blocks.Box("TrayRimWest", tray, new Vector3(-0.15f, 0.04f, 0f), new Vector3(0.01f, 0.08f, 0.5f), ShopLook.Metal);
        return scanner;
    }

    /// <summary>The volume the player steps into to serve, the register camera behind the counter (hidden until then) and the spot for leaving.</summary>
    private static (GameObject Volume, Transform Camera, Transform LeaveSpot) BuildServingSpots()
    {
        var volume = Blocks.Span("CashierTrigger", null, new Vector3(-5.2f, 0f, 2.5f), new Vector3(-3.0f, 2f, 3.3f), null, Solidity.Trigger);

        var rig = Blocks.Group("RegisterCameraRig");
        rig.rotation = Rotation.Euler(0f, CameraRigYaw, 0f);
        rig.position = CameraRest - Vector3.Transform(InputBank.RestView, rig.rotation);
        var cam = new GameObject("RegisterCamera", rig);
        cam.transform.localPosition = InputBank.RestView;
        cam.transform.localRotation = Rotation.Euler(InputBank.RestTurn);
        var camera = cam.AddComponent<Camera>();
        camera.priority = 10;
        camera.background = ShopLook.Sky;
        cam.SetActive(false);

        var leave = Blocks.Point("CashierLeaveSpot", null, LeaveSpotAt, yaw: 180f).transform;
        return (volume, cam.transform, leave);
    }
}
