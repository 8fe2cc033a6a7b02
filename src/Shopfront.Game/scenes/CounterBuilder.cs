using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The register counter by the front wall: the counter itself, the register with its drawer, the card
/// terminal and receipt screen, the scanner volume and catch tray, the spots items are laid on, the volume
/// the player steps into to serve, and the register camera behind it.
/// </summary>
public static class CounterBuilder
{
    public const float TopHeight = 0.9f;
    public const float WestX = -5.6f;
    public const float EastX = -2.4f;
    public const float CentreZ = 2.0f;
    public const float Depth = 0.8f;

    private const float TopThickness = 0.05f;

    public static Counter Build()
    {
        var counter = Blocks.Group("Counter");
        counter.gameObject.AddComponent<NavObstacle>();
        float z0 = CentreZ - (Depth / 2f), z1 = CentreZ + (Depth / 2f);
        Blocks.Span("CounterBody", counter, new Vector3(WestX, 0f, z0), new Vector3(EastX, TopHeight - TopThickness, z1), ShopLook.CounterWhite);
        Blocks.Span("CounterTop", counter, new Vector3(WestX - 0.03f, TopHeight - TopThickness, z0 - 0.03f), new Vector3(EastX + 0.03f, TopHeight, z1 + 0.03f), ShopLook.Wood);
        Blocks.Span("Kickboard", counter, new Vector3(WestX, 0f, z0 - 0.01f), new Vector3(EastX, 0.1f, z0), ShopLook.Wood, Solidity.None);

        var (register, drawer, bills, coins) = BuildRegister(counter);
        BuildScanner(counter);
        return new Counter { Register = register, Drawer = drawer, Bills = bills, Coins = coins, RegisterCamera = BuildServingSpots() };
    }

    private static (GameObject Register, Transform Drawer, List<Transform> Bills, List<Transform> Coins) BuildRegister(Transform counter)
    {
        var register = new GameObject("Register", counter) { layer = Layers.InteractableLayer };
        register.transform.localPosition = new Vector3(-3.9f, TopHeight, 2.2f);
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

        var terminal = Blocks.Box("CardTerminal", counter, new Vector3(-3.55f, TopHeight + 0.03f, 1.95f), new Vector3(0.1f, 0.06f, 0.18f), ShopLook.DarkPlastic, Solidity.Solid, Layers.InteractableLayer);
        terminal.transform.localRotation = Rotation.Euler(-15f, 0f, 0f);

        // The receipt list faces the player behind the counter.
        var screen = Blocks.Group("ReceiptScreen", counter);
        screen.localPosition = new Vector3(-4.45f, TopHeight, 2.3f);
        screen.localRotation = Rotation.Euler(0f, 180f, 0f);
        Blocks.Box("Stand", screen, new Vector3(0f, 0.12f, 0f), new Vector3(0.04f, 0.24f, 0.04f), ShopLook.Metal, Solidity.None);
        Blocks.Box("Panel", screen, new Vector3(0f, 0.32f, 0f), new Vector3(0.34f, 0.24f, 0.03f), ShopLook.Screen);
        return (register, drawer, bills, coins);
    }

    private static void BuildScanner(Transform counter)
    {
        float y = TopHeight + 0.15f;
        Blocks.Box("ScanEnter", counter, new Vector3(-4.95f, y, CentreZ - 0.15f), new Vector3(0.1f, 0.3f, 0.5f), null, Solidity.Trigger);
        Blocks.Box("ScannerGlass", counter, new Vector3(-4.95f, TopHeight + 0.002f, CentreZ - 0.15f), new Vector3(0.1f, 0.004f, 0.3f), ShopLook.Screen, Solidity.None);

        // Scanned items land here at the west end; the tray's rim keeps them on the counter.
        var tray = Blocks.Group("CatchTray", counter);
        tray.localPosition = new Vector3(-5.42f, TopHeight, CentreZ - 0.15f);
        Blocks.Box("TrayBase", tray, new Vector3(0f, 0.005f, 0f), new Vector3(0.3f, 0.01f, 0.5f), ShopLook.Metal);
        Blocks.Box("TrayRimSouth", tray, new Vector3(0f, 0.04f, -0.25f), new Vector3(0.3f, 0.08f, 0.01f), ShopLook.Metal);
        Blocks.Box("TrayRimNorth", tray, new Vector3(0f, 0.04f, 0.25f), new Vector3(0.3f, 0.08f, 0.01f), ShopLook.Metal);
        Blocks.Box("TrayRimWest", tray, new Vector3(-0.15f, 0.04f, 0f), new Vector3(0.01f, 0.08f, 0.5f), ShopLook.Metal);
    }

    /// <summary>The volume the player steps into to serve, and the register camera behind it, which is returned.</summary>
    private static Transform BuildServingSpots()
    {
        Blocks.Span("CashierTrigger", null, new Vector3(-5.2f, 0f, 2.5f), new Vector3(-3.0f, 2f, 3.3f), null, Solidity.Trigger);

        // The rig stays unrotated so the view can be turned on the camera alone.
        var rig = Blocks.Group("RegisterCameraRig");
        rig.position = new Vector3(-4f, 1.6f, 3.0f);
        var cam = new GameObject("RegisterCamera", rig);
        cam.transform.localRotation = Rotation.Euler(40f, 180f, 0f);
        var camera = cam.AddComponent<Camera>();
        camera.priority = 10;
        camera.background = ShopLook.Sky;
        camera.enabled = false;
        return cam.transform;
    }
}
