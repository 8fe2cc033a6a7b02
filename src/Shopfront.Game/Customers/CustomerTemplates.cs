/*
 * Builds the hidden-detail-complete customer objects that the spawner is given to work from. Build
 * makes one animator controller and passes it to Customer for each row of Looks; Customer puts the
 * components on a root, then creates the child objects and stores their transforms in the NPC's
 * fields. BuildBasket does the same for the basket and its item places. The bodies come last,
 * through CustomerBody, since they read references stored earlier. Basket, bag, bank card and the
 * second body start inactive.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Goods;
using Shopfront.Game.Interaction;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// The customer templates: each a person built from primitives with two body models in different clothes
/// (one is kept per customer), the basket with its places, the bag, the bank card and its glow, the hand
/// anchor and the middle point, on a root that walks (agent), collides (kinematic body) and is tagged "NPC".
/// </summary>
public static class CustomerTemplates
{
    public const float WalkSpeed = 1.5f;
    public const float WalkAcceleration = 4f;
    public const float BodyRadius = 0.25f;
    public const float BodyHeight = 1.8f;

    /// <summary>Height of the middle point, which picks compare with an item's height.</summary>
    public const float MiddleHeight = 0.95f;

    /// <summary>Goods ride in the basket a little smaller than on the shelf.</summary>
    public const float BasketScale = 0.7f;

    /// <summary>
    /// A row is one template and each entry in it one body model, so three rows give Customer0 to
    /// Customer2 with two outfits apiece. The colours run in CustomerLook's order: shirt, trousers,
    /// skin, hair, shoes.
    /// </summary>
    private static readonly CustomerLook[][] Looks =
    [
        [new("#3A86FF", "#2B2D42", "#F1C27D", "#3B2A1A", "#222222"), new("#E63946", "#4A4E69", "#C68642", "#1B1B1B", "#5C4033")],
        [new("#2A9D8F", "#6C757D", "#FFDBAC", "#A0522D", "#333333"), new("#F4A261", "#264653", "#8D5524", "#0F0F0F", "#222222")],
        [new("#8338EC", "#3D405B", "#E0AC69", "#6B4423", "#444444"), new("#FFBE0B", "#1D3557", "#F1C27D", "#D4A373", "#2F2F2F")],
    ];

    public static GameObject[] Build()
    {
        var controller = CustomerAnimator.Build();
        return Looks.Select((looks, i) => Customer("Customer" + i, looks, controller)).ToArray();
    }

    private static GameObject Customer(string name, CustomerLook[] looks, AnimatorController controller)
    {
        var root = GameObject.CreateTemplate(name);
        root.tag = NPC.Tag;
        var t = root.transform;

        var npc = root.AddComponent<NPC>();
        root.AddComponent<Animator>().controller = controller;
        var agent = root.AddComponent<PathAgent>();
        agent.speed = WalkSpeed;
        agent.acceleration = WalkAcceleration;
        root.AddComponent<AudioSource>();
        var body = root.AddComponent<CapsuleCollider>();
        body.radius = BodyRadius;
        body.height = BodyHeight;
        // A capsule is placed by its centre, so half of 1.8 lifts it 0.9 and its lower end rests
        // at the root's origin, on the floor.
        body.center = new Vector3(0f, BodyHeight / 2f, 0f);
        var rb = root.AddComponent<Rigidbody>();
        // Kinematic, so forces and collisions do not move the body and the path agent alone does
        // the walking.
        rb.isKinematic = true;
        rb.useGravity = false;

        npc.MiddlePoint = Blocks.Point("MiddlePoint", t, new Vector3(0f, MiddleHeight, 0f)).transform;
        // The right hand at rest: shoulder height 1.42 less the arm length 0.64 is 0.78, at the
        // right arm's x of 0.27. The rig moves the anchor from there with the arm.
        npc.NPC_Hand = Blocks.Point("NPC_Hand", t, new Vector3(0.27f, 0.78f, 0f)).transform;
        BuildBasket(npc, t);
        npc.Bag = Blocks.Box("Bag", t, new Vector3(0.34f, 0.62f, 0.02f), new Vector3(0.26f, 0.32f, 0.14f), Palette.Of("#C8A165"), Solidity.None).transform;
        npc.Bag.gameObject.SetActive(false);
        npc.BankCard = Blocks.Box("BankCard", t, new Vector3(0.26f, 1.03f, 0.47f), new Vector3(0.085f, 0.054f, 0.006f), Palette.Of("#1D4ED8"), Solidity.None).transform;
        // As a child of the card, the glow appears and disappears together with it.
        npc.BankGlow = Blocks.Box("BankGlow", npc.BankCard, Vector3.Zero, new Vector3(1.35f, 1.45f, 1.5f), CardGlow, Solidity.None).transform;
        var card = npc.BankCard.gameObject;
        // The layer, the collider and the InteractObject together make the card something the
        // player can click; it stays inactive until the customer has a card to hold out.
        card.layer = Layers.InteractableLayer;
        card.AddComponent<BoxCollider>();
        card.AddComponent<InteractObject>().BankCard = true;
        card.SetActive(false);

        // Must follow the hand anchor and the basket above, because CustomerBody.Build copies both
        // references into each body's rig.
        var chooser = root.AddComponent<npcChooser>();
        for (int i = 0; i < looks.Length; i++)
        {
            var model = CustomerBody.Build("Body" + i, t, looks[i], npc);
            // Just the first body shows at the start, so the two outfits do not overlap; the
            // chooser's list holds both.
            model.SetActive(i == 0);
            chooser.npcList.Add(model);
        }

        return root;
    }

    private static readonly Material CardGlow = new("CardGlow", new Color(1f, 0.92f, 0.4f, 0.45f)) { transparent = true, unlit = true };

    /// <summary>A wire basket held in the left hand, hidden until the customer comes in, with places for goods of both tiers.</summary>
    private static void BuildBasket(NPC npc, Transform root)
    {
        var basket = Blocks.Point("Basket", root, new Vector3(-0.34f, 0.55f, 0.12f));
        var b = basket.transform;
        var red = Palette.Of("#C1121F");
        // Width, depth, height and wall thickness. The bottom is centred at T / 2, so its upper
        // face lies at T, the height at which the item places below are set.
        const float W = 0.38f, D = 0.26f, H = 0.2f, T = 0.015f;
        Blocks.Box("Bottom", b, new Vector3(0f, T / 2f, 0f), new Vector3(W, T, D), red, Solidity.None);
        Blocks.Box("Front", b, new Vector3(0f, H / 2f, D / 2f), new Vector3(W, H, T), red, Solidity.None);
        Blocks.Box("Rear", b, new Vector3(0f, H / 2f, -D / 2f), new Vector3(W, H, T), red, Solidity.None);
        Blocks.Box("Left", b, new Vector3(-W / 2f, H / 2f, 0f), new Vector3(T, H, D), red, Solidity.None);
        Blocks.Box("Right", b, new Vector3(W / 2f, H / 2f, 0f), new Vector3(T, H, D), red, Solidity.None);
        Blocks.Box("Handle", b, new Vector3(0f, H + 0.06f, 0f), new Vector3(0.02f, 0.02f, D * 0.9f), Palette.Of("#2B2D42"), Solidity.None);
        for (int i = 0; i < 4; i++)
        {
            // Four places in a zigzag: x runs -0.12, -0.04, 0.04, 0.12 while z alternates between
            // -0.05 and 0.05, which keeps small goods apart.
            var place = Blocks.Point("LowTier" + i, b, new Vector3(-0.12f + (0.08f * i), T, (i % 2 == 0 ? -0.05f : 0.05f)));
            place.transform.localScale = new Vector3(BasketScale);
            npc.basketSlotsLowTier.Add(place.transform);
        }

        for (int i = 0; i < 2; i++)
        {
            // Two places for larger goods, at x -0.08 and 0.08 on the basket's centre line.
            var place = Blocks.Point("HighTier" + i, b, new Vector3(-0.08f + (0.16f * i), T, 0f));
            place.transform.localScale = new Vector3(BasketScale);
            npc.basketSlotsHighTier.Add(place.transform);
        }

        npc.Basket = b;
        // CustomerRig takes an active basket as the sign to hold the left arm forward, so hiding
        // it also lets that arm swing.
        basket.SetActive(false);
    }
}
