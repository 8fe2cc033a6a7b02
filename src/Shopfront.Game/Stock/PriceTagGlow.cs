using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// The glow of a price tag while the player looks at it: the tag's animator runs only then, and each frame it
/// runs this rig lights the glow behind the tag and lets it swell and settle.
/// </summary>
public sealed class PriceTagGlow : AnimationRig
{
    public const string GlowState = "Glow";

    /// <summary>The halo behind the tag; hidden while the tag rests.</summary>
    public Transform? glow;

    /// <summary>The halo's size at the low of each swell.</summary>
    public Vector3 restScale = Vector3.One;

    /// <summary>Peak growth as a fraction of <see cref="restScale"/>.</summary>
    public float amplitude = 0.2f;

    protected override void Pose(IAnimationSource source)
    {
        if (!glow.Exists())
        {
            return;
        }

        if (!glow.gameObject.activeSelf)
        {
            glow.gameObject.SetActive(true);
        }

        float swell = Blended(source, state => state.Name == GlowState ? 0.5f - (0.5f * MathF.Cos(2f * MathF.PI * state.Phase)) : 0f);
        glow.localScale = restScale * (1f + (amplitude * swell));
    }
}
