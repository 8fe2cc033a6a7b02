using System.Collections;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>The customer waiting its turn at something used one at a time: a side-cashier desk or a vending machine.</summary>
public partial class NPC
{
    /// <summary>Set by <see cref="WaitForTurn"/> when it ends without a turn.</summary>
    [NonSerialized]
    private bool turnLost;

    /// <summary>
    /// Walks the last stretch to <paramref name="spot"/> beside <paramref name="place"/>, then waits there while
    /// <paramref name="inUse"/> holds. <see cref="turnLost"/> tells afterwards that no turn came: the place went,
    /// or, when the walk is <paramref name="watched"/>, the spot could not be reached.
    /// </summary>
    private IEnumerator WaitForTurn(EngineObject place, Transform spot, Func<bool> inUse, bool watched)
    {
        turnLost = false;
        var walk = new WalkWatch();
        while (place.Exists() && spot.Exists() && !Arrived(spot))
        {
            if (watched && walk.GivesUp(DistanceTo(spot)))
            {
                turnLost = true;
                yield break;
            }

            yield return null;
        }

        while (place.Exists() && inUse())
        {
            yield return null;
        }

        turnLost = !place.Exists();
    }
}
