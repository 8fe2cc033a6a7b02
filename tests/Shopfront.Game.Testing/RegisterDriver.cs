using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Testing;

/// <summary>
/// A player at the main register of the real shop: walks into the serving volume, turns the register camera
/// onto things and uses them through the Interact button, types on the card terminal and leaves.
/// </summary>
public sealed class RegisterDriver(GameFixture s)
{
    /// <summary>A spot inside the serving volume.</summary>
    public static readonly Vector3 BehindCounter = new(-4.1f, 0f, 2.9f);

    public CashierQueue Queue => s.Shop.cashierQueue!;

    public MouseLook Look => s.Shop.shopMouse!;

    public InputField Field => s.Handle.Checkout.TerminalField;

    public Button Enter => s.Handle.Checkout.TerminalEnter;

    public Button Leave => s.Handle.Checkout.Leave;

    public GameObject TerminalUI => s.G.TerminalUI!;

    public void StepIn()
    {
        s.G.firstPersonRig!.position = BehindCounter;
        s.Host.Advance(0.1f);
    }

    /// <summary>Turns the register camera so that its aim rests on <paramref name="point"/>.</summary>
    public void AimAt(Vector3 point)
    {
        var d = Vector3.Normalize(point - Look.transform.position);
        Look.horizontalRotation = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        Look.verticalRotation = -MathF.Asin(d.Y) * 180f / MathF.PI;
        s.Host.Step();
    }

    /// <summary>Waits for the camera to come to rest, aims at the object's collider and presses the Interact button bound to it.</summary>
    public void Use(Component target)
    {
        var box = target.GetComponent<BoxCollider>()!;
        while (Look.Moving)
        {
            s.Host.Step();
        }

        // The frame after a move the look starts afresh from the camera.
        s.Host.Step();
        AimAt(target.transform.TransformPoint(box.center));
        if (!ReferenceEquals(target.GetComponent<InteractObject>(), Look.GetComponent<CashierRaycasting>()!.Aimed))
        {
            throw new InvalidOperationException($"the register's aim missed {target.name}");
        }

        if (!s.G.Interact!.activeSelf)
        {
            throw new InvalidOperationException($"no Interact button offered for {target.name}");
        }

        s.G.InteractButton!.Press();
        s.Host.Advance(0.05f);
    }

    /// <summary>Scans every item the customer laid out, one after another, each to its booking.</summary>
    public void ScanAll(NPC customer)
    {
        foreach (var item in customer.myBasketItems.Where(i => i.gameObject.layer == Layers.InteractableLayer).ToList())
        {
            Use(item);
            s.Host.Advance(0.9f);
        }
    }

    /// <summary>Clicks the card and waits for the camera to reach the terminal.</summary>
    public void Card(NPC customer)
    {
        TestCustomer.HoldOutCard(customer);
        Use(customer.BankCard!);
        s.Host.Advance(1.1f);
    }

    /// <summary>Types the amount into the terminal and presses its enter button.</summary>
    public void Pay(string amount)
    {
        Field.text = amount;
        Enter.Press();
        s.Host.Step();
    }

    /// <summary>Calls, lays out, scans and pays for the customer being served, with the exact total.</summary>
    public void Serve(NPC customer)
    {
        if (!ReferenceEquals(customer, Queue.currentNPC))
        {
            throw new InvalidOperationException($"{customer.name} is not the customer being served");
        }

        TestCustomer.LayOut(s, customer);
        ScanAll(customer);
        Card(customer);
        Pay(BasketTotalPrice.Total.ToString(ForceEnglish.Culture));
    }
}
