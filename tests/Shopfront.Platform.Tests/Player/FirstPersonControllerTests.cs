/*
 * Drives a first-person rig with simulated input and checks walking, stances, jumping, head sway,
 * hand values and looking. xUnit builds a new instance for each test case, so the constructor
 * gives each case its own host, player and eyes. Tests change the backend's Input, step or advance
 * the host so that the rig reacts, then read the transforms, the CharacterController and the rig's
 * movement and look parts. A pressed key stays down until it is released, and several tests depend
 * on that.
 */
using System.Numerics;

namespace Shopfront.Platform.Tests.Player;

public sealed class FirstPersonControllerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists before the first
    /// GameObject is created.
    /// </summary>
    private readonly TestHost t = new();
    private readonly GameObject player;
    private readonly Transform eyes;
    private readonly FirstPersonController rig;

    public FirstPersonControllerTests()
    {
        player = new GameObject("Player");
        eyes = new GameObject("Eyes", player.transform).transform;
        eyes.gameObject.AddComponent<Camera>();
        rig = FirstPersonController.Attach(player, eyes);
        t.Host.Step();
    }

    public void Dispose() => t.Dispose();

    private RawInput Input => t.Backend.Input;

    private CharacterController Body => player.GetComponent<CharacterController>()!;

    /// <summary>
    /// The columns are yaw, held keys, a key tapped beforehand to change the stance, and the
    /// displacement expected after one second. Yaw 90 turns forward from +Z to +X. W with D is
    /// normalised to about 2.12 on each axis, so a diagonal is no faster than 3 m/s.
    /// </summary>
    public static TheoryData<float, Key[], Key?, Vector3> Walks => new()
    {
        { 0f, new[] { Key.W }, null, new Vector3(0f, 0f, 3f) },
        { 0f, new[] { Key.Up }, null, new Vector3(0f, 0f, 3f) },
        { 0f, new[] { Key.D }, null, new Vector3(3f, 0f, 0f) },
        { 0f, new[] { Key.S }, null, new Vector3(0f, 0f, -3f) },
        { 90f, new[] { Key.W }, null, new Vector3(3f, 0f, 0f) },
        { 180f, new[] { Key.W }, null, new Vector3(0f, 0f, -3f) },
        { 0f, new[] { Key.W, Key.D }, null, Vector3.Normalize(new Vector3(1f, 0f, 1f)) * 3f },
        { 0f, new[] { Key.W }, Key.LeftShift, new Vector3(0f, 0f, 6f) },
        { 0f, new[] { Key.W }, Key.C, new Vector3(0f, 0f, 1.5f) },
        { 0f, new[] { Key.W }, Key.Z, new Vector3(0f, 0f, 0.75f) },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Held_keys_move_the_player_for_a_second_at_the_pace_of_its_stance(float yaw, Key[] held, Key? tapped, Vector3 expected)
    {
        player.transform.rotation = Rotation.Euler(0f, yaw, 0f);
        if (tapped is { } tap)
        {
            // Press and release both come before the step, so the tap has to register within that
            // one frame and the stance has to last after the key is up.
            Input.Press(tap);
            Input.Release(tap);
            t.Host.Step();
        }

        Vector3 start = player.transform.position;
        foreach (var k in held)
        {
            Input.Press(k);
        }

        t.Host.Advance(1f);

        Vector3 moved = player.transform.position - start;
        Assert.True(Vector3.Distance(moved, expected) < 0.06f, $"moved {moved}, expected {expected}");
        Assert.Equal(expected.Length(), rig.movement!.speed, 2);
    }

    [Fact]
    public void Standing_still_reports_exactly_zero_velocity_before_and_after_a_walk()
    {
        t.Host.StepFrames(10);
        // The comparison has no tolerance, so even a small downward speed left over from gravity
        // would fail it.
        Assert.Equal(Vector3.Zero, Body.velocity);
        Assert.Equal(0f, player.transform.position.Y);

        Input.Press(Key.W);
        t.Host.Advance(0.5f);
        Assert.NotEqual(Vector3.Zero, Body.velocity);
        Input.Release(Key.W);
        t.Host.StepFrames(2);

        Assert.Equal(Vector3.Zero, Body.velocity);
        Assert.Equal(0f, rig.movement!.handLayerWeight);
    }

    /// <summary>
    /// Playback is half the speed at 3 and a quarter of it at 6, so both rows expect 1.5, while the
    /// layer weight follows the raw speed.
    /// </summary>
    [Theory]
    [InlineData(Key.W, 3f, 1.5f)]
    [InlineData(Key.LeftShift, 6f, 1.5f)]
    public void Hands_follow_the_walking_speed(Key first, float speed, float playback)
    {
        if (first == Key.LeftShift)
        {
            Input.Press(Key.LeftShift);
            t.Host.Step();
        }

        Input.Press(Key.W);
        t.Host.Advance(0.5f);

        Assert.Equal(speed, rig.movement!.handLayerWeight, 2);
        Assert.Equal(playback, rig.movement.handPlaybackSpeed, 2);
    }

    [Fact]
    public void A_jump_leaves_the_floor_and_lands_back_on_it_at_rest()
    {
        Input.Press(Key.Space);
        t.Host.Advance(0.2f);
        Assert.True(player.transform.position.Y > 0.5f);
        Assert.False(rig.movement!.isGrounded);

        // Space is still pressed, so ending at rest also shows that holding the key does not keep
        // the player jumping.
        t.Host.Advance(1.5f);
        Assert.Equal(0f, player.transform.position.Y);
        Assert.True(rig.movement.isGrounded);
        Assert.Equal(Vector3.Zero, Body.velocity);
    }

    [Fact]
    public void Stances_lower_the_eyes_and_stand_back_up()
    {
        t.Host.Step();
        Assert.Equal(1.6f, eyes.localPosition.Y, 3);

        Input.Press(Key.C);
        t.Host.Advance(1f);
        Assert.Equal(Stance.Crouching, rig.movement!.stance);
        Assert.Equal(1.0f, eyes.localPosition.Y, 3);
        Assert.Equal(1.2f, Body.height, 3);

        Input.Press(Key.X);
        t.Host.Advance(1f);
        Assert.Equal(1.6f, eyes.localPosition.Y, 3);
    }

    [Fact]
    public void The_camera_bobs_while_walking_and_settles_back_to_eye_height()
    {
        Input.Press(Key.W);
        var heights = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            t.Host.Step();
            heights.Add(eyes.localPosition.Y);
        }

        Assert.True(heights.Max() - heights.Min() > 0.03f, "no sway while walking");
        // The sway has to stay within 0.05 of the standing eye height of 1.6.
        Assert.All(heights, h => Assert.InRange(h, 1.55f, 1.65f));

        Input.Release(Key.W);
        t.Host.Advance(1f);
        Assert.Equal(1.6f, eyes.localPosition.Y, 4);
    }

    [Fact]
    public void Dragging_right_turns_right_and_dragging_up_looks_up_within_the_limit()
    {
        Input.ButtonsDown.Add(MouseButton.Right);
        Input.PointerDelta = new Vector2(50f, 0f);
        t.Host.Step();
        // A drag of 50 gives 10 degrees, so one unit turns the player by 0.2 degrees.
        Assert.Equal(10f, player.transform.eulerAngles.Y, 3);

        for (int i = 0; i < 20; i++)
        {
            // A negative Y is an upward drag. Twenty steps of 10 degrees would reach -200, so
            // ending at -80 shows the limit at work.
            Input.PointerDelta = new Vector2(0f, -50f);
            t.Host.Step();
        }

        Assert.Equal(-80f, rig.look!.pitch, 3);
        Assert.True(eyes.forward.Y > 0.9f);
    }

    [Fact]
    public void Mouse_movement_without_the_right_button_does_not_turn()
    {
        Input.PointerDelta = new Vector2(50f, 30f);
        t.Host.Step();

        Assert.Equal(0f, player.transform.eulerAngles.Y);
        Assert.Equal(0f, rig.look!.pitch);
    }

    [Fact]
    public void Switched_off_parts_neither_move_nor_turn_and_report_rest()
    {
        Input.Press(Key.W);
        t.Host.Advance(0.3f);
        rig.controlsEnabled = false;
        // No step runs in between, so the velocity has to read zero as soon as the controls are
        // off.
        Assert.Equal(Vector3.Zero, Body.velocity);
        Vector3 at = player.transform.position;

        Input.ButtonsDown.Add(MouseButton.Right);
        Input.PointerDelta = new Vector2(50f, 0f);
        t.Host.Advance(0.5f);

        Assert.Equal(at, player.transform.position);
        Assert.Equal(0f, player.transform.eulerAngles.Y);

        rig.controlsEnabled = true;
        t.Host.Advance(0.5f);
        // W has been down all along, so walking resumes without a new press. Half a second at 3
        // m/s is about 1.5 m, which clears the 1 m limit.
        Assert.True(player.transform.position.Z > at.Z + 1f);
    }
}
