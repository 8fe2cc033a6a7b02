using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Clickables;

/// <summary>
/// Whether the shop may open or close now, and what the player is told. The first matching rule wins: a
/// closing shop must not strand customers on their way to a register nobody can serve.
/// </summary>
public static class SignDecision
{
    public const string Wait = "WAIT!";
    public const string Closed = "SHOP CLOSED!";
    public const string ClosedServeFirst = "SHOP CLOSED! SERVE THE CUSTOMERS TO REOPEN AGAIN!";
    public const string CantClose = "CANT CLOSE SHOP! WAIT TILL CUSTOMERS GO TO CASH REGISTER!";
    public const string ServeToReopen = "PLEASE SERVE ALL CUSTOMER TO REOPEN!";
    public const string Opened = "SHOP OPENED!";

    public static (SignOutcome Outcome, string Message) Decide(bool open, int peopleInside, bool someoneChoosing, bool mainCashierOccupied, int sideCashiers)
    {
        if (open)
        {
            if (peopleInside <= 0)
            {
                return someoneChoosing ? (SignOutcome.Refuse, Wait) : (SignOutcome.Close, Closed);
            }

            if (mainCashierOccupied)
            {
                return (SignOutcome.Close, ClosedServeFirst);
            }

            return sideCashiers == 0 ? (SignOutcome.Refuse, CantClose) : (SignOutcome.Close, Closed);
        }

        return mainCashierOccupied || peopleInside >= 1 ? (SignOutcome.Refuse, ServeToReopen) : (SignOutcome.Open, Opened);
    }

    /// <summary>The decision for a sign showing <paramref name="open"/> over the scene's shop as it stands.</summary>
    public static (SignOutcome Outcome, string Message) For(bool open, ShopVariable shop) =>
        Decide(open, shop.CurrentPeopleInside, shop.currentlySomeoneChoosing, shop.MainCashierOccupied, shop.CurrentSideCashiers.Count(c => c.Exists()));
}
