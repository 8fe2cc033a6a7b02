/*
 * Assembles a vending machine template under one root whose origin is on the floor at the middle
 * of the footprint. The drawn parts are collider-free children placed from the front face, and the
 * data component on the root receives the two rates and the standing spots, which are child
 * transforms and so follow the machine.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The red vending machine, its front facing -z, with the spot its user stands on and three beside it.</summary>
public static class VendingMachineTemplate
{
    public const float RefillFee = 30f;
    public const float ProfitPerUse = 2.5f;

    public static GameObject Build(string type)
    {
        var size = new Vector3(0.9f, 1.9f, 0.8f);
        var root = GameObject.CreateTemplate(type);
        // Set on the root alone; the boxes below pass no layer and so get Layers.Default.
        root.layer = Layers.VendingMachineLayer;
        TemplateSolid.Add(root, new Vector3(0, size.Y / 2, 0), size);
        var t = root.transform;
        // With a depth of 0.8 this is -0.4, so subtracting from it moves a part out towards the
        // user and adding moves it into the body.
        float front = -(size.Z / 2);
        Blocks.Box("Body", t, new Vector3(0, size.Y / 2, 0), size, Palette.Of("#C1121F"), Solidity.None);
        Blocks.Box("Window", t, new Vector3(-0.1f, 1.2f, front - 0.005f), new Vector3(0.55f, 0.9f, 0.01f), new Material("VendingGlass", new Color(0.75f, 0.88f, 0.95f, 0.6f)) { transparent = true }, Solidity.None);
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                // Colours repeat along diagonals: row 1, column 3 gives 4 % 3 = 1, the blue.
                string hex = ((row + col) % 3) switch { 0 => "#F4D35E", 1 => "#3A86FF", _ => "#2A9D8F" };
                Blocks.Box($"Can{row}{col}", t, new Vector3(-0.31f + (col * 0.14f), 0.86f + (row * 0.22f), front + 0.08f), new Vector3(0.07f, 0.13f, 0.07f), Palette.Of(hex), Solidity.None);
            }
        }

        // Half the 0.02 thickness is the offset, so the back sits flush on the body's face.
        Blocks.Box("Keypad", t, new Vector3(0.3f, 1.25f, front - 0.01f), new Vector3(0.16f, 0.3f, 0.02f), Palette.Of("#2B2D42"), Solidity.None);
        Blocks.Box("Slot", t, new Vector3(0.3f, 1.0f, front - 0.01f), new Vector3(0.08f, 0.04f, 0.02f), Palette.Of("#EDF2F4"), Solidity.None);
        Blocks.Box("Tray", t, new Vector3(-0.1f, 0.35f, front - 0.01f), new Vector3(0.55f, 0.18f, 0.02f), Palette.Of("#1B1B1B"), Solidity.None);
        Blocks.Text("Brand", t, new Vector3(0, 1.75f, front - 0.012f), 0f, "DRINKS", 0.12f, Color.White);

        var machine = root.AddComponent<VendingMachineData>();
        machine.HourRate = RefillFee;
        machine.ProfitRate = ProfitPerUse;
        machine.VendingArrive = Blocks.Point("VendingArrive", t, new Vector3(0, 0, front - 0.6f)).transform;
        // The first two flank the machine at z = -0.9; the third is at -1.8, 0.8 behind the user's
        // spot at -1.0.
        machine.sideArrive = new List<Transform>
        {
            Blocks.Point("SideArrive0", t, new Vector3(-1.0f, 0, front - 0.5f)).transform,
            Blocks.Point("SideArrive1", t, new Vector3(1.0f, 0, front - 0.5f)).transform,
            Blocks.Point("SideArrive2", t, new Vector3(0, 0, front - 1.4f)).transform,
        };
        ContactShadows.Under(t, size.X, size.Z);
        return root;
    }
}
