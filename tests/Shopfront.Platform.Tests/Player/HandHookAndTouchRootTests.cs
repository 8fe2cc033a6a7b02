/*
 * Checks that the rig's movement part drives an attached hand Animator and that hiding the touch
 * root blocks player input. The constructor builds a player with a two-layer hand controller and
 * assigns the Animator before the first step. Each test then holds input, advances the host and
 * reads the Animator or the player.
 */
using System.Numerics;

namespace Shopfront.Platform.Tests.Player;

public sealed class HandHookAndTouchRootTests : IDisposable
{
    private readonly TestHost t = new();
    private readonly GameObject player;
    private readonly FirstPersonController rig;
    private readonly Animator hands;

    public HandHookAndTouchRootTests()
    {
        player = new GameObject("Player");
        var eyes = new GameObject("Eyes", player.transform).transform;
        rig = FirstPersonController.Attach(player, eyes);
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Idle", 1f, loop: true);
        // This layer has index 1 and starts at weight 0, so a higher weight read later comes from
        // the walking.
        controller.AddLayer("Walking", 0f).AddState("Walk", 1f, loop: true);
        hands = new GameObject("Hands", eyes).AddComponent<Animator>();
        hands.controller = controller;
        rig.movement!.handAnimator = hands;
        t.Host.Step();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Pace 3 plays at 3 / 2 = 1.5 but pace 4 at 4 / 4 = 1, so going past 3 slows the clip. The
    /// layer weight is capped at 1, which pace 2 already reaches.
    /// </summary>
    [Theory]
    [InlineData(2f, 1.0f)]
    [InlineData(3f, 1.5f)]
    [InlineData(4f, 1.0f)]
    [InlineData(0f, 0f)]
    public void The_hands_play_at_half_the_speed_up_to_three_and_a_quarter_above(float pace, float playback)
    {
        rig.movement!.walkSpeed = pace;
        t.Backend.Input.Press(Key.W);
        t.Host.Advance(0.5f);

        Assert.Equal(playback, hands.speed, 3);
        Assert.Equal(Math.Min(pace, 1f), hands.GetLayerWeight(1), 3);
    }

    [Fact]
    public void While_the_touch_root_is_hidden_the_player_neither_moves_nor_turns()
    {
        var touchRoot = new GameObject("Tqz");
        InputKit.TouchRoot = touchRoot;
        touchRoot.SetActive(false);
        var input = t.Backend.Input;
        input.Press(Key.W);
        input.Press(Key.Space);
        input.ButtonsDown.Add(MouseButton.Right);
        input.PointerDelta = new Vector2(50f, 40f);

        t.Host.Advance(0.5f);

        // Y is compared too, so the held Space must not have started a jump.
        Assert.Equal(Vector3.Zero, player.transform.position);
        Assert.Equal(0f, player.transform.eulerAngles.Y);
        Assert.Equal(0f, rig.look!.pitch);
        Assert.Equal(Vector3.Zero, player.GetComponent<CharacterController>()!.velocity);

        touchRoot.SetActive(true);
        t.Host.Advance(0.5f);
        // W was pressed while the root was hidden and takes effect now without a new press.
        Assert.True(player.transform.position.Z > 0.5f);
    }
}
