using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// What the economy keeps for the whole run, across the day's reloads: the experience bar's fill and its
/// pending level popup, the day's statistics and markup profit, the basket's lines and the catalogue tab opened
/// last. It is the economy's share of <see cref="RunState"/> and starts afresh with it; the classes that own
/// these values by name read and write them here.
/// </summary>
public sealed class EconomyRunState
{
    public static EconomyRunState Current => RunState.Current.Economy;

    // Experience bar.
    public float fill;
    public bool startPop;
    public Routine? winCo;
    public Image? FillImage;
    public Animator? fillAnimator;

    // The day's statistics.
    public float startDayMoney;
    public float endDayMoney;
    public float Profit;
    public float customerServed;
    public float Rent;
    public float UtillityBill;
    public int HappyCustomer;
    public int AngryCustomer;
    public float ProfitValue;

    // Ordering.
    public List<Transform> currentBasketItems = new();
    public ShopID? currentShopID;
}
