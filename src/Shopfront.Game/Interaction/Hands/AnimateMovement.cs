using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Hands;

/// <summary>
/// Eases the carrying hands' walking layer towards full while the player moves and towards none while it
/// stands, closing a fixed fraction of the gap per second so the hands never snap.
/// </summary>
public sealed class AnimateMovement : Behaviour
{
    public const int WalkingLayer = 1;

    public float lerpSpeed = 1f;

    protected override void Update()
    {
        var g = GlobalVariables.GlobalVariablesG;
        var hands = g?.BoxHandAnimator;
        var body = g?.playerCharacterController;
        if (!hands.Exists() || !body.Exists())
        {
            return;
        }

        float target = body.velocity.Length() > 0f ? 1f : 0f;
        float t = Math.Clamp(lerpSpeed * Time.deltaTime, 0f, 1f);
        float w = hands.GetLayerWeight(WalkingLayer);
        hands.SetLayerWeight(WalkingLayer, w + ((target - w) * t));
    }
}
