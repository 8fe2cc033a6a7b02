using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>A bill or coin in the register's drawer.</summary>
public class DollarStatus : Behaviour
{
    public float DollarValue;
    public GameObject? moneyType;
    public bool Coin;
}
