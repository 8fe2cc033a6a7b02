using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// The cardboard stock box ordered goods arrive in: an open-topped crate with two flaps that swing open in the
/// hands, and twelve box slots on its floor, each with the anchor a unit flies to the shelf from.
/// </summary>
public static class StockBoxTemplate
{
    public const int SlotColumns = 4;
    public const int SlotRows = 3;
    public const float LidSeconds = 0.35f;
    public static readonly Vector3 Size = new(0.55f, 0.34f, 0.4f);

    private const float Wall = 0.012f;

    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate("InteractiveBox");
        root.layer = Layers.BoxLayer;
        var t = root.transform;
        var card = Palette.Of("#B98B56");
        var flap = Palette.Of("#9C7142");
        // Each outer face belongs to one part: the front and back run the full width, the sides fit between them and
        // the bottom inside all four, so no two faces of the crate lie in one plane and fight in the depth buffer.
        Blocks.Box("Bottom", t, new Vector3(0, Wall / 2, 0), new Vector3(Size.X - (2 * Wall), Wall, Size.Z - (2 * Wall)), card, Solidity.None);
        Blocks.Box("WallFront", t, new Vector3(0, Size.Y / 2, -(Size.Z - Wall) / 2), new Vector3(Size.X, Size.Y, Wall), card, Solidity.None);
        Blocks.Box("WallBack", t, new Vector3(0, Size.Y / 2, (Size.Z - Wall) / 2), new Vector3(Size.X, Size.Y, Wall), card, Solidity.None);
        Blocks.Box("WallLeft", t, new Vector3(-(Size.X - Wall) / 2, Size.Y / 2, 0), new Vector3(Wall, Size.Y, Size.Z - (2 * Wall)), card, Solidity.None);
        Blocks.Box("WallRight", t, new Vector3((Size.X - Wall) / 2, Size.Y / 2, 0), new Vector3(Wall, Size.Y, Size.Z - (2 * Wall)), card, Solidity.None);
        Blocks.Box("Tape", t, new Vector3(0, Size.Y / 2, -(Size.Z / 2) - 0.002f), new Vector3(0.08f, Size.Y, 0.002f), Palette.Of("#D9B98A"), Solidity.None);
        Flap("LidLeft", t, -1f, flap);
        Flap("LidRight", t, 1f, flap);

        var animation = root.AddComponent<Animation>();
        animation.AddClip(new AnimationClip("Open", LidSeconds));
        animation.AddClip(new AnimationClip("Close", LidSeconds));
        var outline = root.AddComponent<Outline>();
        outline.enabled = false;
        TemplateSolid.Add(root, new Vector3(0, Size.Y / 2, 0), Size);
        root.AddComponent<Rigidbody>();
        var holder = root.AddComponent<BoxDataHolder>();
        holder.Slots = BuildSlots(t);
        root.AddComponent<ObjectDrop>().enabled = false;
        ContactShadows.Under(t, Size.X, Size.Z);
        return root;
    }

    /// <summary>A flap hinged on the top of a side wall; closed it covers half the opening, open it stands out and up.</summary>
    private static void Flap(string name, Transform box, float side, Material material)
    {
        var pivot = Blocks.Point(name, box, new Vector3(side * Size.X / 2, Size.Y, 0));
        float half = Size.X / 2;
        Blocks.Box("Flap", pivot.transform, new Vector3(-side * half / 2, 0.004f, 0), new Vector3(half, 0.008f, Size.Z), material, Solidity.None);
        var hinge = pivot.AddComponent<HingeRig>();
        hinge.closedEuler = Vector3.Zero;
        hinge.openEuler = new Vector3(0, 0, side * -115f);
        hinge.openStates.Add("Open");
        hinge.closeStates.Add("Close");
    }

    private static GameObject[] BuildSlots(Transform box)
    {
        var slots = new GameObject[SlotColumns * SlotRows];
        float cellX = (Size.X - (2 * Wall)) / SlotColumns;
        float cellZ = (Size.Z - (2 * Wall)) / SlotRows;
        for (int i = 0; i < slots.Length; i++)
        {
            int col = i % SlotColumns, row = i / SlotColumns;
            var pos = new Vector3(-((Size.X / 2) - Wall) + ((col + 0.5f) * cellX), Wall, -((Size.Z / 2) - Wall) + ((row + 0.5f) * cellZ));
            var slot = Blocks.Point("BoxSlot" + i, box, pos);
            Blocks.Point("FlightAnchor", slot.transform, new Vector3(0, 0.12f, 0));
            slot.AddComponent<SlotListener>();
            slots[i] = slot;
        }

        return slots;
    }
}
