using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>What the view ray rests on this frame: the hit collider's layer and its components.</summary>
internal readonly struct AimState(GlobalVariables globals, ShopVariable shop, Collider collider)
{
    public GlobalVariables Globals { get; } = globals;

    public ShopVariable Shop { get; } = shop;

    public Collider Collider { get; } = collider;

    public int Layer => Collider.gameObject.layer;

    public T? Get<T>()
        where T : class => Collider.GetComponent<T>();
}
