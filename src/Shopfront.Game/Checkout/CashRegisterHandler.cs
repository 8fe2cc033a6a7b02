using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>The register's cash drawer: for show, so the change fields and <see cref="FlyBack"/> are kept but never used.</summary>
public class CashRegisterHandler : Behaviour
{
    public GameObject? MoneyCanvas;
    public Text? changeText;
    public float change;
    public float changeFixed;
    public List<Transform> SmallCoinSlots = new();
    public List<Transform> BigCoinSlots = new();
    public List<Transform> FlyBack = new();
    public Transform? slotOut;
}
