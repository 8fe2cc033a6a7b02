using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Hands;

/// <summary>The hands' animator: a resting base layer and a walking layer whose weight the walk drives.</summary>
public static class HandsRig
{
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";

    /// <summary>One walking cycle at the normal rate, in seconds.</summary>
    public const float StrideSeconds = 0.7f;

    public static Animator Attach(GameObject hands)
    {
        var controller = new AnimatorController();
        var baseLayer = controller.AddLayer("Base");
        baseLayer.AddState(IdleState, 1f, loop: true);
        baseLayer.DefaultState = IdleState;
        var walking = controller.AddLayer("Walking", 0f);
        walking.AddState(WalkState, StrideSeconds, loop: true);
        walking.DefaultState = WalkState;
        var animator = hands.AddComponent<Animator>();
        animator.controller = controller;
        hands.AddComponent<HandSwayRig>();
        return animator;
    }
}
