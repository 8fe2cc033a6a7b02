namespace Shopfront.Platform;

/// <summary>Advances every live tween once per frame, in creation order. Filled in by the tween work.</summary>
public sealed class TweenRunner
{
    private readonly GameHost host;

    internal TweenRunner(GameHost host) => this.host = host;

    internal void Advance(float dt)
    {
    }

    internal void DropDead()
    {
    }
}
