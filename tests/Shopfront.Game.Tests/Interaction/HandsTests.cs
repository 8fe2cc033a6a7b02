/*
 * Checks how the hands animate: the walking layer's weight follows the body's movement, and the
 * eraser's action clip sets off its particle burst and sound. The blend cases go through
 * StandStill, which fills the three component fields and stops the player's controls, then set a
 * weight, move the body and step one frame. The other two tests load the shop themselves, so they
 * must not read those fields, which stay null there.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Interaction.Hands;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

public sealed class HandsTests : IDisposable
{
    private readonly GameFixture t = new();
    private Animator hands = null!;
    private CharacterController body = null!;
    private AnimateMovement blend = null!;

    /// <summary>Opens the shop and takes the player's controls away, so only the test moves its body.</summary>
    private void StandStill()
    {
        // Set before the load, so that the shop comes up with it already in force.
        t.Customers = false;
        t.Load(MainShopScene.Name);
        t.Host.Advance(6.5f);
        t.CloseNamePanel();
        var shop = t.G.Shop!;
        shop.Player.Controller.controlsEnabled = false;
        t.Host.Step();
        hands = shop.Interaction.HandAnimator;
        body = shop.Player.Body;
        blend = shop.Player.Controller.GetComponent<AnimateMovement>()!;
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The weight moves by speed times frame time of the gap, and that share stops at 1. At speed 2
    /// and 0.1 s, 0.5 rises by 0.2 of the remaining 0.5 to 0.6; at speed 20 the share would be 2,
    /// so the weight lands on 1 or 0 without overshooting.
    /// </summary>
    public static TheoryData<float, float, bool, float, float> Blends => new()
    {
        // lerp speed, weight before, moving, frame seconds -> weight after
        { 1f, 0f, true, 0.1f, 0.1f },
        { 1f, 1f, false, 0.1f, 0.9f },
        { 2f, 0.5f, true, 0.1f, 0.6f },
        { 20f, 0.3f, true, 0.1f, 1f },
        { 20f, 0.3f, false, 0.1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void The_walking_layer_closes_a_fraction_of_the_gap_each_frame(float lerpSpeed, float before, bool moving, float dt, float after)
    {
        StandStill();
        blend.lerpSpeed = lerpSpeed;
        hands.SetLayerWeight(AnimateMovement.WalkingLayer, before);
        // The standing case ends on a move of zero length, the moving case on a short one, so the
        // last move before the frame tells them apart.
        body.Move(Vector3.Zero);
        if (moving)
        {
            body.Move(new Vector3(0f, 0f, 0.01f));
        }

        t.Host.Step(dt);

        Assert.Equal(after, hands.GetLayerWeight(AnimateMovement.WalkingLayer), 4);
    }

    [Fact]
    public void In_the_shop_walking_raises_the_hands_layer_and_standing_lets_it_fall()
    {
        t.Load(MainShopScene.Name);
        t.Host.Advance(6.5f);
        t.CloseNamePanel();
        var layer = GlobalVariables.GlobalVariablesG!.BoxHandAnimator!;
        // Real key input drives the body here, so the controls must stay on and StandStill is not
        // used.
        t.Backend.Input.Press(Key.W);
        t.Host.Advance(1f);
        float walking = layer.GetLayerWeight(AnimateMovement.WalkingLayer);
        Assert.True(walking > 0.5f, $"walking weight {walking}");

        t.Backend.Input.Release(Key.W);
        t.Host.Advance(1f);
        Assert.True(layer.GetLayerWeight(AnimateMovement.WalkingLayer) < walking);
    }

    [Fact]
    public void The_erasers_shot_animation_bursts_once_with_its_sound()
    {
        t.Load(MainShopScene.Name);
        t.Host.Step();
        GlobalVariables.GlobalVariablesG!.inventoryHandler!.FetchInventoryItem(InventoryHandler.Eraser);
        t.Host.Step();
        var tool = InventoryHandler.inventoryClass!;
        var burst = tool.InventoryItem!.transform.GetChild(0).GetComponent<ParticleBurst>()!;
        // Drops the sounds of loading and fetching, so the count below covers the clip alone.
        t.Backend.Recorder.Played.Clear();

        tool.ItemAnimator!.Play(tool.ActionClip!);
        t.Host.Advance(1f);

        Assert.Single(burst.Bursts);
        Assert.Equal(1, t.Backend.Recorder.Played.Count(p => p.Clip == ShopTemplates.Clips[ShopClips.EraserShot]));
    }
}
