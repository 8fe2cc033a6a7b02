using System.Collections;
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The day summary: the day's figures, rent and bills taken from the balance, the day's experience and, a
/// second later, the money bonus; its restart control starts the next day.
/// </summary>
public sealed class DayFinalizerData : Behaviour
{
    public const float RentRate = 0.03f;
    public const float BillsRate = 0.01f;
    public const float DayXP = 0.1f;
    public const float Bonus = 350f;
    public const string XPText = "END DAY BONUS XP RECEIVED!";
    public const string BonusText = "END DAY MONEY BONUS RECEIVED! $350";

    public Text? CustomerServed;
    public Text? Profit;
    public Text? SatisfiedCustomer;
    public Text? UnsatisfiedCustomer;
    public Text? Rent;
    public Text? Utillity;
    public float RentValue;
    public float UtillityValue;

    /// <summary>The restart control; it waits for the bonus, so a quick restart cannot lose it.</summary>
    public Button? restartButton;

    public static float ProfitValue
    {
        get => EconomyRunState.Current.ProfitValue;
        set => EconomyRunState.Current.ProfitValue = value;
    }

    public IEnumerator Calcu()
    {
        var c = CultureInfo.CurrentCulture;
        SetText(CustomerServed, "Customer Served: " + NumberText.General(DailyStats.customerServed));
        SetText(Profit, ProfitValue < 0f ? "Profit: $0" : "Profit: $" + ProfitValue.ToString("F2", c));
        SetText(SatisfiedCustomer, "Satisfied Customer: " + DailyStats.HappyCustomer.ToString(c));
        SetText(UnsatisfiedCustomer, "Unsatisfied Customer: " + DailyStats.AngryCustomer.ToString(c));

        // A shop in debt pays no rent or bills: a share of a negative balance would pay the shop instead.
        float b = SaveGameData.Balance;
        bool charged = b > 0f;
        RentValue = charged ? RentRate * b : 0f;
        UtillityValue = charged ? BillsRate * b : 0f;
        SetText(Rent, (charged ? "RENT: -$" : "RENT: $") + RentValue.ToString("F2", c));
        SetText(Utillity, (charged ? "BILLS: -$" : "BILLS: $") + UtillityValue.ToString("F2", c));

        XPFill.AddFill(DayXP);
        var notes = GlobalVariables.GlobalVariablesG?.notificationHandler;
        notes?.ShowNotification(XPText);
        if (charged)
        {
            SaveGameData.DeductBalance(RentValue);
            SaveGameData.DeductBalance(UtillityValue);
        }

        yield return new WaitSeconds(1f);
        notes?.ShowNotification(BonusText);
        SaveGameData.AddBalance(Bonus);
        if (restartButton.Exists())
        {
            restartButton.interactable = true;
        }
    }

    public void Restart()
    {
        if (GlobalVariables.GlobalVariablesG is { } g)
        {
            g.endDayActive = false;
        }

        ProfitValue = 0f;
        SceneManager.LoadScene(BlankScene.Name);
    }

    protected override void Start()
    {
        if (restartButton.Exists())
        {
            restartButton.interactable = false;
        }

        StartRoutine(Calcu());
    }

    private static void SetText(Text? widget, string value)
    {
        if (widget.Exists())
        {
            widget.text = value;
        }
    }
}
