using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Goods;
using Shopfront.Game.Interaction;
using Shopfront.Game.World;
using Shopfront.Platform;
using Activator = Shopfront.Game.Interaction.Activator;

namespace Shopfront.Game.Stock;

/// <summary>
/// The pieces shelf fixtures are made of: the holder with its body collider, white frames, glass and chests,
/// and bars with their slots, prompts and two price tags each. The front of every fixture faces -z.
/// </summary>
public static class FixtureParts
{
    // A white metal with a cool tint, which keeps the fixtures apart from the warm cream walls.
    public const string ShelfWhite = "#DCE2E8";
    private const string CabinetWhite = "#E8EDF2";
    public const string TagYellow = "#FFD23F";

    private static readonly Material FillGlow = new("FillGlow", new Color(0.3f, 0.85f, 0.45f, 0.28f)) { transparent = true, emission = new Color(0.05f, 0.2f, 0.08f) };
    private static readonly Material EraseGlow = new("EraseGlow", new Color(0.95f, 0.25f, 0.2f, 0.28f)) { transparent = true, emission = new Color(0.2f, 0.04f, 0.03f) };

    private static readonly Material TagGlow = new("TagGlow", new Color(1f, 0.93f, 0.55f, 0.55f)) { transparent = true, unlit = true };

    /// <summary>Every tag's glow: one looping swell, played while the tag is looked at.</summary>
    private static readonly AnimatorController TagGlowController = GlowController();

    private static readonly Material Glass = new("FridgeGlass", new Color(0.62f, 0.82f, 0.95f, 0.35f)) { transparent = true };

    /// <summary>The fixture's root on the fixture layer, its one body collider and its holder.</summary>
    public static (GameObject Root, ShelfDataHolder Holder) Holder(string type, Vector3 size, IEnumerable<string> capable)
    {
        var root = GameObject.CreateTemplate(type);
        root.layer = Layers.ShelfFixtureLayer;
        TemplateSolid.Add(root, new Vector3(0, size.Y / 2, 0), size);
        var holder = root.AddComponent<ShelfDataHolder>();
        root.AddComponent<Activator>();
        holder.Capable = capable.ToList();
        holder.arriveWaypoint = Blocks.Point("ArriveWaypoint", root.transform, new Vector3(0, 0, -(size.Z / 2) - 0.6f));
        ContactShadows.Under(root.transform, size.X, size.Z);
        return (root, holder);
    }

    /// <summary>
    /// Two sides, a back, a top, a plinth and one board under each level. The sides run the full height and depth
    /// and everything else fits between them (the back also between the plinth and the top), so no two faces of the
    /// frame lie in one plane, where the depth buffer could not tell them apart and their edges would flicker.
    /// </summary>
    public static void ShelfFrame(Transform root, Vector3 size, float[] boardHeights)
    {
        var white = Palette.Of(ShelfWhite);
        float t = 0.03f;
        float inner = size.X - (2 * t);
        const float plinth = 0.1f;
        Blocks.Box("SideL", root, new Vector3(-(size.X / 2) + (t / 2), size.Y / 2, 0), new Vector3(t, size.Y, size.Z), white, Solidity.None);
        Blocks.Box("SideR", root, new Vector3((size.X / 2) - (t / 2), size.Y / 2, 0), new Vector3(t, size.Y, size.Z), white, Solidity.None);
        float backHeight = size.Y - t - plinth;
        Blocks.Box("Back", root, new Vector3(0, plinth + (backHeight / 2), (size.Z / 2) - 0.01f), new Vector3(inner, backHeight, 0.02f), Palette.Of("#C5CCD3"), Solidity.None);
        Blocks.Box("Top", root, new Vector3(0, size.Y - (t / 2), 0), new Vector3(inner, t, size.Z), white, Solidity.None);
        Blocks.Box("Plinth", root, new Vector3(0, plinth / 2, 0), new Vector3(inner, plinth, size.Z), Palette.Of("#BDBDBD"), Solidity.None);
        Trims(root, size, t);
        for (int i = 0; i < boardHeights.Length; i++)
        {
            Blocks.Box("Board" + i, root, new Vector3(0, boardHeights[i], -0.005f), new Vector3(inner, 0.03f, size.Z - 0.03f), white, Solidity.None);
        }
    }

    /// <summary>Dark strips down the front edges of the sides, which outline a white fixture against a pale wall.</summary>
    private static void Trims(Transform root, Vector3 size, float t)
    {
        float front = -(size.Z / 2) - 0.004f;
        Blocks.Box("TrimL", root, new Vector3(-(size.X / 2) + (t / 2), size.Y / 2, front), new Vector3(t + 0.004f, size.Y, 0.008f), ShopLook.FixtureTrim, Solidity.None);
        Blocks.Box("TrimR", root, new Vector3((size.X / 2) - (t / 2), size.Y / 2, front), new Vector3(t + 0.004f, size.Y, 0.008f), ShopLook.FixtureTrim, Solidity.None);
    }

    /// <summary>A white cabinet with glass shelves and a blue-tinted glass door; like the shelf frame, only the sides reach the outline's edges.</summary>
    public static void FridgeCabinet(Transform root, Vector3 size, float[] boardHeights)
    {
        var white = Palette.Of(CabinetWhite);
        float t = 0.05f;
        float inner = size.X - (2 * t);
        const float cap = 0.2f;
        Blocks.Box("SideL", root, new Vector3(-(size.X / 2) + (t / 2), size.Y / 2, 0), new Vector3(t, size.Y, size.Z), white, Solidity.None);
        Blocks.Box("SideR", root, new Vector3((size.X / 2) - (t / 2), size.Y / 2, 0), new Vector3(t, size.Y, size.Z), white, Solidity.None);
        Trims(root, size, t);
        Blocks.Box("Back", root, new Vector3(0, size.Y / 2, (size.Z / 2) - (t / 2)), new Vector3(inner, size.Y - (2 * cap), t), white, Solidity.None);
        Blocks.Box("Top", root, new Vector3(0, size.Y - (cap / 2), 0), new Vector3(inner, cap, size.Z), white, Solidity.None);
        Blocks.Box("Base", root, new Vector3(0, cap / 2, 0), new Vector3(inner, cap, size.Z), white, Solidity.None);
        Blocks.Box("Light", root, new Vector3(0, size.Y - 0.21f, 0), new Vector3(size.X - 0.12f, 0.02f, 0.05f), Palette.Of("#E8F6FF"), Solidity.None);
        for (int i = 0; i < boardHeights.Length; i++)
        {
            Blocks.Box("GlassShelf" + i, root, new Vector3(0, boardHeights[i], 0.01f), new Vector3(inner, 0.015f, size.Z - 0.12f), Glass, Solidity.None);
        }

        Blocks.Box("Door", root, new Vector3(0, size.Y / 2, -(size.Z / 2) + 0.01f), new Vector3(inner, size.Y - 0.42f, 0.02f), Glass, Solidity.None);
        Blocks.Box("Handle", root, new Vector3((size.X / 2) - 0.08f, size.Y / 2, -(size.Z / 2) - 0.02f), new Vector3(0.02f, 0.5f, 0.03f), Palette.Of("#9AA5B1"), Solidity.None);
    }

    /// <summary>A white chest with a glass lid, open to two bins of goods; the sides fit between the front and rear, the floor inside all four.</summary>
    public static void FreezerChest(Transform root, Vector3 size)
    {
        var white = Palette.Of(CabinetWhite);
        float t = 0.05f;
        Blocks.Box("Front", root, new Vector3(0, size.Y / 2, -(size.Z / 2) + (t / 2)), new Vector3(size.X, size.Y, t), white, Solidity.None);
        Blocks.Box("Rear", root, new Vector3(0, size.Y / 2, (size.Z / 2) - (t / 2)), new Vector3(size.X, size.Y, t), white, Solidity.None);
        Blocks.Box("SideL", root, new Vector3(-(size.X / 2) + (t / 2), size.Y / 2, 0), new Vector3(t, size.Y, size.Z - (2 * t)), white, Solidity.None);
        Blocks.Box("SideR", root, new Vector3((size.X / 2) - (t / 2), size.Y / 2, 0), new Vector3(t, size.Y, size.Z - (2 * t)), white, Solidity.None);
        Blocks.Box("Floor", root, new Vector3(0, 0.24f, 0), new Vector3(size.X - (2 * t), 0.48f, size.Z - (2 * t)), white, Solidity.None);
        Blocks.Box("Divider", root, new Vector3(0, 0.65f, 0), new Vector3(0.03f, 0.35f, size.Z - 0.12f), white, Solidity.None);
        Blocks.Box("Frost", root, new Vector3(0, 0.49f, 0), new Vector3(size.X - 0.1f, 0.01f, size.Z - 0.1f), Palette.Of("#DDF3FF"), Solidity.None);
        Blocks.Box("Lid", root, new Vector3(0, size.Y + 0.005f, 0), new Vector3(size.X, 0.01f, size.Z), Glass, Solidity.None);
        Blocks.Box("Stripe", root, new Vector3(0, size.Y - 0.12f, -(size.Z / 2) - 0.002f), new Vector3(size.X, 0.05f, 0.004f), Palette.Of("#3A86FF"), Solidity.None);
    }

    /// <summary>
    /// One bar at <paramref name="center"/> (its slots' base) with columns x rows slots, front row first, and
    /// two price tags on the fixture's front edge.
    /// </summary>
    public static ShelfData Bar(ShelfDataHolder holder, int index, Vector3 center, Vector2 area, int columns, int rows, bool needRotate)
    {
        var root = holder.transform;
        var go = new GameObject("Bar" + index, root) { layer = Layers.ShelfBarLayer };
        go.transform.localPosition = center;
        var collider = go.AddComponent<BoxCollider>();
        collider.center = new Vector3(0, 0.14f, 0);
        collider.size = new Vector3(area.X, 0.28f, area.Y);

        // With empty hands the ray should find the whole fixture; a box or the eraser in hand switches the bars on.
        collider.enabled = false;
        root.gameObject.GetComponent<Activator>()?.shelfColliders.Add(collider);
        var bar = go.AddComponent<ShelfData>();
        holder.shelfBars.Add(bar);

        // Slots stand at the upright height inside a group lowered by as much, so a slot that takes the upright
        // pose for bottles stays on its bar instead of rising above it.
        var group = new GameObject("Slots", go.transform).transform;
        group.localPosition = new Vector3(0f, -SlotData.UprightHeight, 0f);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                var slotObject = new GameObject($"Bar{index}Slot{(r * columns) + c}", group);
                slotObject.transform.localPosition = new Vector3(
                    -(area.X / 2) + ((c + 0.5f) * area.X / columns),
                    SlotData.UprightHeight,
                    -(area.Y / 2) + ((r + 0.5f) * area.Y / rows));
                var slot = slotObject.AddComponent<SlotData>();
                slot.needRotate = needRotate;
                slot.myParentShelf = bar;
                bar.slots.Add(slotObject);
                holder.slots.Add(slotObject);
            }
        }

        // Tags sit just in front of the body's collider, so the view ray reaches them.
        var body = root.gameObject.GetComponent<BoxCollider>()!;
        float frontZ = body.center.Z - (body.size.Z / 2) - 0.012f - center.Z;
        float edgeX = (area.X / 2) - 0.09f;
        var left = Tag(go.transform, "PriceTagL", new Vector3(-edgeX, -0.015f, frontZ), bar.slots, holder);
        var right = Tag(go.transform, "PriceTagR", new Vector3(edgeX, -0.015f, frontZ), bar.slots, holder);
        foreach (var s in bar.SlotComponents())
        {
            s.myPriceSetParent01 = left;
            s.myPriceSetParent02 = right;
        }

        bar.itemPriceChange = left.priceTag!.GetComponent<ChangeItemPrice>();
        bar.promptChildren = Prompt("FillPrompt", go.transform, SetClick.Fill, FillGlow, collider);
        bar.promptErase = Prompt("ErasePrompt", go.transform, SetClick.Erase, EraseGlow, collider);
        return bar;
    }

    private static PriceSet Tag(Transform bar, string name, Vector3 position, List<GameObject> slots, ShelfDataHolder holder)
    {
        var tagObject = Blocks.Point(name, bar, position);
        var set = tagObject.AddComponent<PriceSet>();
        set.mySlot = new List<GameObject>(slots);
        set.shelfDataHolder = holder;
        set.myHolderName = holder.gameObject.name;

        var label = new GameObject("Label", tagObject.transform) { layer = Layers.PriceTagLayer };
        var hit = label.AddComponent<BoxCollider>();
        hit.size = new Vector3(0.14f, 0.06f, 0.012f);
        label.AddComponent<ChangeItemPrice>();
        set.priceTag = label.transform;
        var text = Blocks.Text("Price", label.transform, new Vector3(0, 0, -0.007f), 0f, PriceSet.Format(0f), 0.035f, Color.FromHex("#1B1B1B"));
        text.gameObject.layer = Layers.PriceTagLayer;
        Blocks.Box("Board", label.transform, Vector3.Zero, new Vector3(0.13f, 0.05f, 0.01f), Palette.Of(TagYellow), Solidity.None);
        Glow(label);
        return set;
    }

    /// <summary>The tag's animator, stopped until the view ray rests on the tag, and the halo it lights behind the board.</summary>
    private static void Glow(GameObject label)
    {
        var animator = label.AddComponent<Animator>();
        animator.controller = TagGlowController;
        animator.enabled = false;
        var halo = Blocks.Box("Glow", label.transform, new Vector3(0f, 0f, 0.004f), new Vector3(0.16f, 0.075f, 0.004f), TagGlow, Solidity.None);
        halo.AddComponent<PriceTagGlowOff>().tagAnimator = animator;
        halo.SetActive(false);
        var rig = label.AddComponent<PriceTagGlow>();
        rig.glow = halo.transform;
        rig.restScale = halo.transform.localScale;
    }

    private static AnimatorController GlowController()
    {
        var controller = new AnimatorController();
        var layer = controller.BaseLayer;
        layer.AddState(PriceTagGlow.GlowState, 0.9f, loop: true);
        layer.DefaultState = PriceTagGlow.GlowState;
        return controller;
    }

    /// <summary>A see-through glow over the bar, shown while the bar is offered; it binds the HUD's buttons to the bar.</summary>
    private static GameObject Prompt(string name, Transform parent, string clickWay, Material glow, BoxCollider area)
    {
        var go = Blocks.Box(name, parent, area.center, area.size + new Vector3(0.01f, 0.01f, 0.01f), glow, Solidity.None);
        go.AddComponent<SetClick>().CLickWay = clickWay;
        go.SetActive(false);
        return go;
    }
}
