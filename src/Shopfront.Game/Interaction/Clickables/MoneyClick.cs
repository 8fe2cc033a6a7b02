using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Clickables;

/// <summary>
/// A bill or coin sends a copy of itself out of the drawer to the holding spot and on into a random slot of
/// its kind. The lock is held for the first flight only.
/// </summary>
public static class MoneyClick
{
    public const float FlightSeconds = 0.4f;
    public const float TurnSeconds = 0.3f;
    public static readonly Vector3 SettledTurn = new(0f, -90f, 0f);

    public static void Send(InteractObject piece)
    {
        var drawer = GlobalVariables.GlobalVariablesG?.cashRegisterHandler;
        var template = piece.dollarStatus?.moneyType;
        if (template is null || drawer is null || !drawer.slotOut.Exists())
        {
            Log.Error($"{piece.name}: a bill or coin needs its money template and the drawer's holding spot");
            InteractObject.Release();
            return;
        }

        var copy = EngineObject.Instantiate(template, piece.transform.position, template.transform.rotation);
        piece.tempMoney = copy;
        copy.transform.MoveTo(drawer.slotOut.position, FlightSeconds, Ease.InSine).OnComplete(piece.FinishDollar);
    }

    public static void Settle(InteractObject piece)
    {
        var drawer = GlobalVariables.GlobalVariablesG?.cashRegisterHandler;
        var copy = piece.tempMoney;
        var slots = piece.dollarStatus is { Coin: true } ? drawer?.SmallCoinSlots : drawer?.BigCoinSlots;
        var live = slots?.Where(s => s.Exists()).ToList() ?? new List<Transform>();

        // With nowhere to go the copy stays at the holding spot; the next click must still be possible.
        if (live.Count == 0)
        {
            Log.Error($"{piece.name}: the drawer has no slot for this kind of money");
        }
        else if (copy.Exists())
        {
            var slot = live[Rand.Range(0, live.Count)];
            copy.transform.MoveTo(slot.position, FlightSeconds, Ease.InSine);
            copy.transform.LocalRotateTo(SettledTurn, TurnSeconds, Ease.Linear);
        }

        piece.Reset();
    }
}
