using System.Collections;
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// How every kind of fixture leaves the shop once its own clearing is done: its saved keys forgotten, a puff of
/// dust, a sound and its message, a bouncing shrink, then the player's controls and HUD back and the object gone.
/// </summary>
internal static class FixtureRemoval
{
    public const float ShrinkSeconds = 0.6f;

    /// <param name="gone">Called just before the object is destroyed, for the kind's own lists.</param>
    public static IEnumerator ShrinkAway(Behaviour fixture, string uniqueId, string message, Action? gone = null)
    {
        var g = GlobalVariables.GlobalVariablesG!;
        var transform = fixture.transform;

        // Only keys under the fixture's own well-formed id go; an odd id deletes nothing.
        ObjectIdentity.ForgetFixture(uniqueId);
        if (g.dustFXBig is not null)
        {
            EngineObject.Instantiate(g.dustFXBig, transform.position, Quaternion.Identity);
        }

        g.sfxHandler?.PlayRandomPlace();
        g.notificationHandler?.ShowNotification(message);
        transform.ScaleTo(Vector3.Zero, ShrinkSeconds, Ease.OutBounce);
        yield return new WaitSeconds(ShrinkSeconds);

        g.shelfDestroy = false;
        ShelfData.SetController(g, true);
        g.HUD?.SetActive(true);
        gone?.Invoke();
        EngineObject.Destroy(fixture.gameObject);
    }
}
