using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The walking half of the first-person controller: moves its object's character controller from the move
/// axes, toggles running, jumps, changes stance and sways the camera. Switched off, it reads nothing and moves
/// nothing.
/// </summary>
public sealed class FirstPersonMovement : Behaviour
{
    public float walkSpeed = 3f;
    public float runSpeed = 6f;
    public float crouchPace = 0.5f;
    public float pronePace = 0.25f;
    public float jumpSpeed = 4.5f;
    public float gravity = 9.81f;

    public float standHeight = 1.8f;
    public float crouchHeight = 1.2f;
    public float proneHeight = 0.6f;

    /// <summary>How far below the top of the capsule the eyes sit.</summary>
    public float eyeBelowTop = 0.2f;

    /// <summary>How fast the capsule and the eyes change height between stances, in metres per second.</summary>
    public float stanceChangeRate = 3f;

    public Key crouchKey = Key.C;
    public Key standKey = Key.X;
    public Key proneKey = Key.Z;

    /// <summary>
    /// Every floor of the world lies at this height; the player is never moved below it, so it
    /// cannot sink out of the world through a gap between colliders.
    /// </summary>
    public bool keepAboveFloor = true;
    public float floorLevel;

    /// <summary>The eyes: moved up and down with the stance and the head bob. Optional.</summary>
    public Transform? cameraTransform;

    public HeadBob headBob = new();

    /// <summary>The hands in view: their walking layer and playback rate follow the speed. Optional.</summary>
    public Animator? handAnimator;

    [NonSerialized]
    private CharacterController? controller;

    [NonSerialized]
    private Vector3 carried;

    [NonSerialized]
    private float verticalSpeed;

    [NonSerialized]
    private float height = -1f;

    public bool running { get; private set; }

    public Stance stance { get; private set; }

    /// <summary>The character controller's speed as this frame began (the walking speed the hands follow).</summary>
    public float speed { get; private set; }

    /// <summary>Weight for the hands' walking layer: the speed itself (the animator clamps it to 0..1).</summary>
    public float handLayerWeight => speed;

    /// <summary>Playback speed for the hands: a quarter of the speed above 3 m/s, else half of it.</summary>
    public float handPlaybackSpeed => speed > 3f ? speed * 0.25f : speed * 0.5f;

    public bool isGrounded
    {
        get
        {
            var cc = Controller;
            return (cc is not null && cc.isGrounded) || (keepAboveFloor && transform.position.Y <= floorLevel + 1e-4f);
        }
    }

    /// <summary>The pace on the ground for the current stance and run toggle.</summary>
    public float pace => stance switch
    {
        Stance.Crouching => walkSpeed * crouchPace,
        Stance.Prone => walkSpeed * pronePace,
        _ => running ? runSpeed : walkSpeed,
    };

    private CharacterController? Controller => controller is not null && controller.Exists() ? controller : controller = GetComponent<CharacterController>();

    protected internal override void Update()
    {
        var cc = Controller;
        if (cc is null)
        {
            return;
        }

        // The hands follow the speed the player had coming into this frame, before this frame's move.
        speed = cc.velocity.Length();
        if (handAnimator is not null && handAnimator.Exists())
        {
            handAnimator.SetLayerWeight(1, handLayerWeight);
            handAnimator.speed = handPlaybackSpeed;
        }

        float dt = Time.deltaTime;
        if (isGrounded)
        {
            ReadGroundInput();
        }

        verticalSpeed -= gravity * dt;
        Vector3 delta = (carried * dt) + new Vector3(0f, verticalSpeed * dt, 0f);
        float y = transform.position.Y;
        if (keepAboveFloor && y + delta.Y < floorLevel)
        {
            delta.Y = floorLevel - y;
        }

        cc.Move(delta);
        if (isGrounded && verticalSpeed < 0f)
        {
            verticalSpeed = 0f;
        }

        FollowStance(cc, dt);
    }

    protected internal override void OnDisable()
    {
        // Leave the controller reporting rest, so nothing keeps animating a walk the player is not doing.
        var cc = Controller;
        if (cc is not null && cc.enabled)
        {
            cc.Move(Vector3.Zero);
        }
    }

    private void ReadGroundInput()
    {
        if (PlayerInput.RunToggled)
        {
            running = !running;
        }

        if (PlayerInput.Pressed(crouchKey))
        {
            stance = Stance.Crouching;
        }
        else if (PlayerInput.Pressed(proneKey))
        {
            stance = Stance.Prone;
        }
        else if (PlayerInput.Pressed(standKey))
        {
            stance = Stance.Standing;
        }

        Vector2 move = PlayerInput.Move;
        carried = ((Flat(transform.right) * move.X) + (Flat(transform.forward) * move.Y)) * pace;

        if (PlayerInput.JumpPressed && stance == Stance.Standing)
        {
            verticalSpeed = jumpSpeed;
        }
    }

    private void FollowStance(CharacterController cc, float dt)
    {
        float target = stance switch
        {
            Stance.Crouching => crouchHeight,
            Stance.Prone => proneHeight,
            _ => standHeight,
        };
        height = height < 0f ? target : Mathx.MoveTowards(height, target, stanceChangeRate * dt);
        cc.height = height;
        cc.center = new Vector3(0f, height / 2f, 0f);

        float bob = headBob.Step(new Vector2(carried.X, carried.Z).Length(), isGrounded, dt);
        if (cameraTransform is not null && cameraTransform.Exists())
        {
            cameraTransform.localPosition = new Vector3(0f, height - eyeBelowTop + bob, 0f);
        }
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : Vector3.Zero;
    }
}
