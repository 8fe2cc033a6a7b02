using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The looking half of the first-person controller: the look axes turn its object about the vertical and tilt
/// the camera within limits (upward input looks up). Without input it leaves both poses alone, so a pose set
/// from outside (leaving the register) stays as set.
/// </summary>
public sealed class FirstPersonLook : Behaviour
{
    /// <summary>Degrees turned per unit of "Mouse X".</summary>
    public float sensitivityX = 2f;

    /// <summary>Degrees tilted per unit of "Mouse Y".</summary>
    public float sensitivityY = 2f;

    /// <summary>Tilt limits in degrees; positive looks down.</summary>
    public float minPitch = -80f;
    public float maxPitch = 80f;

    public Transform? cameraTransform;

    protected internal override void Update()
    {
        float turn = PlayerInput.LookX * sensitivityX;
        float tilt = PlayerInput.LookY * sensitivityY;
        if (turn != 0f)
        {
            float yaw = transform.eulerAngles.Y + turn;
            transform.rotation = Rotation.Euler(0f, yaw, 0f);
        }

        if (tilt != 0f && cameraTransform is not null && cameraTransform.Exists())
        {
            float pitch = Rotation.DeltaAngle(0f, cameraTransform.localEulerAngles.X) - tilt;
            cameraTransform.localRotation = Rotation.Euler(Math.Clamp(pitch, minPitch, maxPitch), 0f, 0f);
        }
    }

    /// <summary>The camera's current tilt in degrees, in -180..180 (positive looks down).</summary>
    public float pitch => cameraTransform is null ? 0f : Rotation.DeltaAngle(0f, cameraTransform.localEulerAngles.X);

    public Vector3 lookDirection => cameraTransform?.forward ?? transform.forward;
}
