using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Testing;

/// <summary>
/// A stand-in customer for the register: a body with a basket of priced items, a card and a bag, standing
/// at a waiting spot. It does by hand what a real customer's routines do around the register: joining the
/// queue, laying the basket out on the counter when called, holding out the card after the last scan.
/// </summary>
public static class TestCustomer
{
    public const string CardName = "BankCard";

    /// <summary>A customer at waiting spot <paramref name="spot"/> with one item per (price, market price).</summary>
    public static NPC At(GameFixture s, int spot, params (float Price, float Market)[] basket)
    {
        var wait = s.Shop.WaitCheckOut[spot];
        var go = new GameObject("TestCustomer" + spot) { tag = "NPC" };
        go.transform.position = wait.transform.position;
        var npc = go.AddComponent<NPC>();

        // Its own road (the window, the shelves) never starts: this customer is driven by hand.
        npc.enabled = false;
        npc.npcAnimator = go.AddComponent<Animator>();
        npc.npcAnimator.controller = Moves();
        npc.destinationSetter = go.AddComponent<PathAgent>();
        npc.Basket = Part(go, "Basket", new Vector3(0.25f, 0.8f, 0.1f), true);
        npc.Bag = Part(go, "Bag", new Vector3(-0.25f, 0.7f, 0f), false);
        npc.BankCard = Part(go, CardName, new Vector3(0.1f, 1.1f, 0.35f), false);
        npc.BankGlow = Part(npc.BankCard.gameObject, "BankGlow", Vector3.Zero, true);
        var card = npc.BankCard.gameObject;
        card.layer = Layers.InteractableLayer;
        card.AddComponent<BoxCollider>().size = new Vector3(0.1f, 0.07f, 0.02f);
        card.AddComponent<InteractObject>().BankCard = true;

        Fill(npc, basket);
        wait.GetComponent<Occupy>()!.Occupied = true;
        npc.currentWait = wait.transform;
        return npc;
    }

    /// <summary>Puts one catalogue item per (price, market price) in the customer's basket, priced as carried from a shelf.</summary>
    public static void Fill(NPC npc, params (float Price, float Market)[] basket)
    {
        var goods = ShopTemplates.Catalogue.itemDataList.Where(e => e.ModellItem is not null).ToList();
        for (int i = 0; i < basket.Length; i++)
        {
            var entry = goods[i % goods.Count];
            var item = EngineObject.Instantiate(entry.ModellItem!, npc.Basket);
            var (price, market) = basket[i];
            item.AddComponent<SellData>().ClassList.Add(new ItemClass { ItemID = entry.ItemNameENG, DefaultPrice = market, TolerancePrice = market * 2f, CurrentPrice = price });
            npc.myBasketItems.Add(item.transform);
        }
    }

    /// <summary>Stands in the register's queue, as a customer does once at its spot while the register is free.</summary>
    public static void Queue(GameFixture s, NPC npc)
    {
        npc.iAmWaiting = true;
        s.Shop.cashierQueue!.NPC_QUEUE.Add(npc);
    }

    /// <summary>
    /// Steps up to the counter when called and lays the basket out, one item per free counter spot, at once: the
    /// walk and the unpacking that the call started are stopped, so a test sees the counter at the moment it wants.
    /// </summary>
    public static void LayOut(GameFixture s, NPC npc)
    {
        npc.StopAllRoutines();
        npc.destinationSetter!.target = null;
        s.G.ScannedCount = 0;
        if (BasketTotalPrice.globalBasket != npc.myBasketItems)
        {
            BasketTotalPrice.globalBasket.Clear();
        }

        BasketTotalPrice.globalBasket = npc.myBasketItems;
        s.G.BasketCount = npc.myBasketItems.Count;
        npc.currentWait!.GetComponent<Occupy>()!.Occupied = false;
        npc.transform.position = s.Shop.UnpackZone!.transform.position;
        npc.transform.rotation = Rotation.Euler(0f, 0f, 0f);
        npc.Basket!.gameObject.SetActive(false);
        int laid = 0;
        foreach (var item in npc.myBasketItems)
        {
            var spot = s.Shop.CheckoutSlots.FirstOrDefault(c => c.GetComponent<Occupy>() is { Occupied: false });
            if (spot is null)
            {
                continue;
            }

            spot.GetComponent<Occupy>()!.Occupied = true;
            npc.occupiedTransforms.Add(spot.transform);
            CheckoutItems.LayOn(item, spot.transform, null);
            laid++;
        }

        s.G.BasketCount = laid;
        s.Host.Step();
    }

    /// <summary>Holds the card out to the player, as after the last scan.</summary>
    public static void HoldOutCard(NPC npc) => npc.BankCard!.gameObject.SetActive(true);

    private static Transform Part(GameObject owner, string name, Vector3 at, bool shown)
    {
        var part = new GameObject(name, owner.transform);
        part.transform.localPosition = at;
        part.SetActive(shown);
        return part.transform;
    }

    private static AnimatorController Moves()
    {
        var controller = new AnimatorController();
        var body = controller.AddLayer("Base");
        body.AddState("Movement", 1f, loop: true);
        body.AddState("HoldCard", 1f, loop: true);
        body.DefaultState = "Movement";
        controller.AddLayer("Carry").AddState("Carry", 1f, loop: true);
        return controller;
    }
}
