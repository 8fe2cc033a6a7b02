using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>Puts a player who ended up below the floor back before the shop's door.</summary>
public sealed class FallReturn : Behaviour
{
    /// <summary>Below every floor and street the player can stand on.</summary>
    public const float Lowest = -1f;

    public Transform? doorStep;

    protected override void Update()
    {
        if (transform.position.Y >= Lowest || !doorStep.Exists())
        {
            return;
        }

        Log.Info($"the player fell out of the world at {transform.position}; put back at the door");
        transform.position = doorStep.position;
    }
}
