namespace Shopfront.Platform;

/// <summary>What a rig reads to pose its model: states per layer, the cross-fade, layer weights and parameters.</summary>
public interface IAnimationSource
{
    AnimatorStateInfo CurrentState(int layer = 0);

    /// <summary>The state being faded out, while a cross-fade runs; otherwise none.</summary>
    AnimatorStateInfo? PreviousState(int layer = 0);

    /// <summary>How far the current state has faded in: 1 when no cross-fade runs.</summary>
    float BlendWeight(int layer = 0);

    float GetLayerWeight(int layer);

    float GetFloat(string name);
}
