using System.Globalization;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The register's total display and the running total of the customer at the register. The total is kept
/// for the run, but each new scene starts it at 0: items scanned after the day's last sale are not charged
/// to the next day's first customer.
/// </summary>
public sealed class BasketTotalPrice : Behaviour
{
    public static WorldText? BasketComputerPrice { get => Run.BasketComputerPrice; set => Run.BasketComputerPrice = value; }

    /// <summary>The running total in dollars.</summary>
    public static float Value { get => (float)Run.Total; set => Run.Total = (decimal)value; }

    /// <summary>The same total, exact.</summary>
    public static decimal Total { get => Run.Total; set => Run.Total = value; }

    /// <summary>The items of the customer at the register: that customer's own basket list.</summary>
    public static List<Transform> globalBasket { get => Run.globalBasket; set => Run.globalBasket = value; }

    private static CheckoutRunState Run => CheckoutRunState.Current;

    /// <summary>The total with two decimals, as the display and the sale's message print it.</summary>
    public static string TwoDecimals => Total.ToString("F2", CultureInfo.CurrentCulture);

    /// <summary>Adds one scanned price.</summary>
    public static void Add(float price)
    {
        // A price that is not a number cannot be charged; it would stop every later scan from booking.
        if (!float.IsFinite(price) || Math.Abs(price) > 1e9f)
        {
            Log.Error($"a scanned price of {price} cannot be added to the total");
            return;
        }

        Total += (decimal)price;
    }

    protected override void Start()
    {
        globalBasket.Clear();
        Total = 0m;
        BasketComputerPrice = GetComponent<WorldText>();
    }

    protected override void Update()
    {
        if (BasketComputerPrice.Exists())
        {
            BasketComputerPrice.text = TwoDecimals + "$";
        }
    }
}
