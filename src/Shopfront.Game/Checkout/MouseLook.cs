using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// Turns the register camera with the look axes while the player serves. A move of the camera to one of its
/// fixed poses goes through <see cref="MoveTo"/>: the look stands still until the move has finished and then
/// starts afresh from where the move left the camera, so the two never fight over the camera.
/// </summary>
public class MouseLook : Behaviour
{
    public float mouseSensitivity = 100f;
    public float clampAngle = 80f;
    public float verticalRotation;
    public float horizontalRotation;

    [NonSerialized]
    private Tween? move;

    [NonSerialized]
    private Tween? turn;

    [NonSerialized]
    private bool restart;

    /// <summary>True while a move started through <see cref="MoveTo"/> is still turning or carrying the camera.</summary>
    public bool Moving => (move is not null && move.IsActive) || (turn is not null && turn.IsActive);

    /// <summary>Carries the camera to a local pose over <paramref name="seconds"/>, along the shortest rotation.</summary>
    public void MoveTo(Vector3 localPosition, Vector3 localEuler, float seconds)
    {
        move?.Kill();
        turn?.Kill();
        move = transform.LocalMoveTo(localPosition, seconds);
        turn = transform.LocalRotateTo(localEuler, seconds);
        restart = true;
    }

    protected override void Start() => ReadAngles();

    protected override void Update()
    {
        if (Moving)
        {
            return;
        }

        if (restart)
        {
            restart = false;
            ReadAngles();
        }

        float dt = Time.deltaTime;
        float x = InputKit.GetAxis(InputKit.MouseX);
        float y = InputKit.GetAxis(InputKit.MouseY);
        horizontalRotation += x * mouseSensitivity * dt;
        verticalRotation = Math.Clamp(verticalRotation - (y * mouseSensitivity * dt), -clampAngle, clampAngle);
        transform.rotation = Rotation.Euler(verticalRotation, horizontalRotation, 0f);
    }

    // Read in the frame the look writes in: the camera's parent is turned to face the counter, and angles read
    // against the parent but written to the world would swing the view round to the wall.
    private void ReadAngles()
    {
        var e = transform.eulerAngles;
        verticalRotation = e.X;
        horizontalRotation = e.Y;
    }
}
