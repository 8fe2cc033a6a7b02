using System.Collections;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// A hired cashier's wage: a greeting once, then 50 off the balance every 605 s while the balance is above
/// zero. The first charge that finds the balance at zero or below stops the wage until the next scene load.
/// </summary>
public class SideCashierDeducter : Behaviour
{
    public const float GreetDelay = 5f;
    public const float WageInterval = 600f;
    public const float Wage = 50f;
    public const string WageMessage = "EMPLOYEE HOUR RATE DEDUCTED: -$50";

    public static readonly string[] Greetings =
    {
        "Hello Boss! I am ready to work, send the customers!",
        "What a day! I am ready to work for you boss!",
        "Hi Boss! I am ready to work.",
        "I love this shop! I am ready to work.",
    };

    public bool starter;

    public IEnumerator DeductMoney()
    {
        yield return new WaitSeconds(GreetDelay);
        if (!starter)
        {
            starter = true;
            Notify(Greetings[Rand.Range(0, Greetings.Length)]);
        }

        yield return new WaitSeconds(WageInterval);
        if (SaveGameData.Balance > 0f)
        {
            SaveGameData.DeductBalance(Wage);
            Notify(WageMessage);
            StartRoutine(DeductMoney());
        }
    }

    protected override void Start() => StartRoutine(DeductMoney());

    private static void Notify(string text) => GlobalVariables.GlobalVariablesG?.notificationHandler?.ShowNotification(text);
}
