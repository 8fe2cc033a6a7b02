using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>The eraser in the player's hand: its shot, played by the erase animation's event.</summary>
public sealed class EraserAction : Behaviour
{
    public ParticleBurst? _particleSystem;

    public void ShootParticle()
    {
        _particleSystem?.Play();
        GlobalVariables.GlobalVariablesG?.sfxHandler?.playSFX(ShopClips.EraserShot);
    }

    protected override void Start()
    {
        if (transform.childCount > 0)
        {
            _particleSystem = transform.GetChild(0).GetComponent<ParticleBurst>();
        }
    }
}
