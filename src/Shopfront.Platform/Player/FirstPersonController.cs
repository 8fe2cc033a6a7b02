namespace Shopfront.Platform;

/// <summary>
/// The player's first-person rig: a movement part and a look part on the same object, reached through here.
/// The game's scripted sequences switch both parts off and on together.
/// </summary>
public sealed class FirstPersonController : Behaviour
{
    public FirstPersonMovement? movement;
    public FirstPersonLook? look;

    /// <summary>True when both parts are on; setting it switches both.</summary>
    public bool controlsEnabled
    {
        get => movement is { enabled: true } && look is { enabled: true };
        set
        {
            if (movement is not null)
            {
                movement.enabled = value;
            }

            if (look is not null)
            {
                look.enabled = value;
            }
        }
    }

    /// <summary>
    /// Gives <paramref name="player"/> a character controller (if it has none), the two parts and this rig,
    /// with <paramref name="camera"/> as the eyes.
    /// </summary>
    public static FirstPersonController Attach(GameObject player, Transform camera)
    {
        if (player.GetComponent<CharacterController>() is null)
        {
            player.AddComponent<CharacterController>();
        }

        var movement = player.AddComponent<FirstPersonMovement>();
        movement.cameraTransform = camera;
        var look = player.AddComponent<FirstPersonLook>();
        look.cameraTransform = camera;
        var rig = player.AddComponent<FirstPersonController>();
        rig.movement = movement;
        rig.look = look;
        return rig;
    }
}
