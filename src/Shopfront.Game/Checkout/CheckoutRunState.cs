using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// What the main register keeps for the whole run: the Leave button as the other parts reach it, the
/// running total of the customer at the register with its display and item list. It is the register's share
/// of <see cref="RunState"/> and starts afresh with it.
/// </summary>
public sealed class CheckoutRunState
{
    public static CheckoutRunState Current => RunState.Current.Checkout;

    public GameObject? LeaveGlobal;

    /// <summary>
    /// The running total, kept exact: the sum of the scanned prices as decimals, so the terminal can tell a
    /// typed amount a thousandth off from the total however large the total grows.
    /// </summary>
    public decimal Total;

    public WorldText? BasketComputerPrice;
    public List<Transform> globalBasket = new();
}
