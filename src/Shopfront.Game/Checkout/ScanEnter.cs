using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>The scanner's volume: it beeps for a counter item flying through, never for one that has been booked.</summary>
public sealed class ScanEnter : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.layer == Layers.InteractableLayer)
        {
            GlobalVariables.GlobalVariablesG?.sfxHandler?.playSFX(ShopClips.ScanBeep);
        }
    }
}
