/*
 * Assembles one customer figure from primitive parts under a given parent and wires it for
 * animation. The fixed parts go straight onto the model, while Leg and Arm each return a pivot at
 * the joint, with their meshes hanging below it. Build stores those pivots in a CustomerRig, which
 * poses the figure by rotating them, so a mesh must stay a child of its pivot to swing.
 */
using System.Numerics;
using Shopfront.Game.Goods;
using Shopfront.Game.World;
using Shopfront.Platform;
using static Shopfront.Game.World.FigureParts;

namespace Shopfront.Game.Customers;

/// <summary>
/// One body model of a customer, its front along +z: legs and arms hang from pivots at the hips and
/// shoulders so the rig can swing them; capsule body, sphere head, hair, hands and shoes.
/// </summary>
public static class CustomerBody
{
    /// <summary>
    /// Matches the leg's parts so the sole meets the floor: 0.86 less the shoe's 0.82 drop and half
    /// its 0.08 height is 0.
    /// </summary>
    private const float HipHeight = 0.86f;
    private const float ShoulderHeight = 1.42f;

    public static GameObject Build(string name, Transform parent, CustomerLook look, NPC npc)
    {
        var model = new GameObject(name, parent);
        var m = model.transform;
        var shirt = Palette.Of(look.Shirt);
        var skin = Palette.Of(look.Skin);

        Trunk(m, shirt, skin);
        Part("Hair", m, new Vector3(0f, 1.71f, -0.02f), new Vector3(0.24f, 0.14f, 0.23f), Palette.Of(look.Hair), Mesh.Sphere);
        Part("Nose", m, new Vector3(0f, 1.63f, 0.115f), new Vector3(0.03f, 0.04f, 0.03f), skin, Mesh.Cube);

        var rig = model.AddComponent<CustomerRig>();
        rig.legL = Leg("LegL", m, -0.1f, look);
        rig.legR = Leg("LegR", m, 0.1f, look);
        rig.armL = Arm("ArmL", m, -0.27f, shirt, skin);
        rig.armR = Arm("ArmR", m, 0.27f, shirt, skin);
        // Copied once, here, so the NPC's hand anchor and basket must already be set; with a null
        // the rig skips posing that anchor or holding the basket.
        rig.hand = npc.NPC_Hand;
        rig.basket = npc.Basket;
        return model;
    }

    private static Transform Leg(string name, Transform model, float x, CustomerLook look)
    {
        var pivot = Blocks.Point(name, model, new Vector3(x, HipHeight, 0f)).transform;
        Part("Thigh", pivot, new Vector3(0f, -0.4f, 0f), new Vector3(0.15f, 0.82f, 0.15f), Palette.Of(look.Trousers), Mesh.Capsule);
        Part("Shoe", pivot, new Vector3(0f, -0.82f, 0.04f), new Vector3(0.13f, 0.08f, 0.24f), Palette.Of(look.Shoes), Mesh.Cube);
        return pivot;
    }

    private static Transform Arm(string name, Transform model, float x, Material sleeve, Material skin)
    {
        var pivot = Blocks.Point(name, model, new Vector3(x, ShoulderHeight, 0f)).transform;
        Part("Sleeve", pivot, new Vector3(0f, -0.29f, 0f), new Vector3(0.11f, 0.58f, 0.11f), sleeve, Mesh.Capsule);
        // The rig puts the hand anchor at this same ArmLength below the shoulder, which keeps a
        // held item in the visible hand.
        Part("Hand", pivot, new Vector3(0f, -CustomerRig.ArmLength, 0f), new Vector3(0.09f, 0.1f, 0.09f), skin, Mesh.Sphere);
        return pivot;
    }
}
