using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// Sits on a price tag's glow and puts it out once the tag's animator stops: a stopped animator holds its last
/// pose, which would leave the glow lit on a tag nobody looks at. While the glow is out this costs nothing.
/// </summary>
public sealed class PriceTagGlowOff : Behaviour
{
    public Animator? tagAnimator;

    protected override void LateUpdate()
    {
        if (!tagAnimator.Exists() || !tagAnimator.isActiveAndEnabled)
        {
            gameObject.SetActive(false);
        }
    }
}
