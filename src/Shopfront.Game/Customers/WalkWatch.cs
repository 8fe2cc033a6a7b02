using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// Watches one walk for a customer that no longer gets any closer to where it is going, so a point it
/// cannot reach (covered by a fixture) does not hold it, and the shop, for good. The clock stands still while
/// the player moves a fixture, since the way may open again when it is put down, and while the walker says
/// it waits for something that will move (the player standing in its way).
/// </summary>
public struct WalkWatch
{
    /// <summary>Seconds without getting closer after which the walk is given up.</summary>
    public const float Patience = 20f;

    /// <summary>Getting at least this much closer counts as progress.</summary>
    private const float Progress = 0.05f;

    private float best;
    private float stuckFor;
    private bool started;

    /// <summary>
    /// Notes this frame's distance; true once the walk has made no progress for <see cref="Patience"/> seconds,
    /// not counting the frames in which it was <paramref name="waiting"/>.
    /// </summary>
    public bool GivesUp(float distance, bool waiting = false)
    {
        if (!started || distance < best - Progress)
        {
            started = true;
            best = distance;
            stuckFor = 0f;
            return false;
        }

        if (!waiting && GlobalVariables.GlobalVariablesG is not { rearrangeItem: true })
        {
            stuckFor += Time.deltaTime;
        }

        return stuckFor >= Patience;
    }
}
