using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// On the second expansion's card: while the card offers neither its buy control nor its owned mark, it says
/// why. Before the first expansion it has to be bought first; once it is, the card opens at the next day's
/// start, since a card reads the upgrades only when it starts.
/// </summary>
public sealed class UpgradeWaitNote : Behaviour
{
    public const string FirstText = "BUY BIGGER SHOP FIRST";
    public const string NextDayText = "OPENS NEXT DAY";

    public CheckMyStatus? card;
    public Text? note;

    protected override void Update()
    {
        if (card is null || note is null)
        {
            return;
        }

        bool waiting = card.Buy is not { activeSelf: true } && card.Unlocked is not { activeSelf: true };
        if (note.gameObject.activeSelf != waiting)
        {
            note.gameObject.SetActive(waiting);
        }

        note.text = SaveGameData.shopExpand ? NextDayText : FirstText;
    }
}
