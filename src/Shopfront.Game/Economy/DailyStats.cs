/*
 * Gives the day's counters static access while their values live in EconomyRunState.Current.
 * Because that state outlasts a scene reload, Start has to zero it for each new day. The opening
 * balance is recorded two seconds later by Set, and Calculate turns the opening and closing
 * figures into the day's profit.
 */
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The day's counters: zeroed when each day's scene starts, written by the sales, shown by the day summary.</summary>
public sealed class DailyStats : Behaviour
{
    public static float startDayMoney
    {
        get => EconomyRunState.Current.startDayMoney;
        set => EconomyRunState.Current.startDayMoney = value;
    }

    public static float endDayMoney
    {
        get => EconomyRunState.Current.endDayMoney;
        set => EconomyRunState.Current.endDayMoney = value;
    }

    public static float Profit
    {
        get => EconomyRunState.Current.Profit;
        set => EconomyRunState.Current.Profit = value;
    }

    public static float customerServed
    {
        get => EconomyRunState.Current.customerServed;
        set => EconomyRunState.Current.customerServed = value;
    }

    public static float Rent
    {
        get => EconomyRunState.Current.Rent;
        set => EconomyRunState.Current.Rent = value;
    }

    public static float UtillityBill
    {
        get => EconomyRunState.Current.UtillityBill;
        set => EconomyRunState.Current.UtillityBill = value;
    }

    public static int HappyCustomer
    {
        get => EconomyRunState.Current.HappyCustomer;
        set => EconomyRunState.Current.HappyCustomer = value;
    }

    public static int AngryCustomer
    {
        get => EconomyRunState.Current.AngryCustomer;
        set => EconomyRunState.Current.AngryCustomer = value;
    }

    public void Set() => startDayMoney = SaveGameData.Balance;

    /// <summary>
    /// Expects endDayMoney to hold the closing balance, and replaces it with the difference.
    /// Opening at 500 and closing at 620 leaves 120 in both endDayMoney and Profit; a day of losses
    /// gives a negative figure.
    /// </summary>
    public void Calculate()
    {
        float d = endDayMoney - startDayMoney;
        endDayMoney = d;
        Profit = d;
    }

    protected override void Start()
    {
        startDayMoney = 0f;
        endDayMoney = 0f;
        Profit = 0f;
        customerServed = 0f;
        Rent = 0f;
        UtillityBill = 0f;
        HappyCustomer = 0;
        AngryCustomer = 0;
        // Until this delayed call runs, startDayMoney is 0, so a difference taken earlier would
        // count the whole balance as profit.
        Invoke(nameof(Set), 2f);
    }
}
