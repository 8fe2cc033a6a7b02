/*
 * Holds only references: a canvas, two lists of coin slot transforms and an optional slotOut.
 */
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The register's cash drawer.</summary>
public class CashRegisterHandler : Behaviour
{
    public GameObject? MoneyCanvas;
    public List<Transform> SmallCoinSlots = new();
    public List<Transform> BigCoinSlots = new();
    public Transform? slotOut;
}
