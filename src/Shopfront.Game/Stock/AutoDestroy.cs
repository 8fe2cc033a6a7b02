using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>Takes its object away a few seconds after it appears.</summary>
public class AutoDestroy : Behaviour
{
    public const float Lifetime = 3f;

    public void Destroy() => EngineObject.Destroy(gameObject);

    protected override void Start() => Invoke(nameof(Destroy), Lifetime);
}
