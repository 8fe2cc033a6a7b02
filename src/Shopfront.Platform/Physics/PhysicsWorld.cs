namespace Shopfront.Platform;

/// <summary>Bodies, character pushes and trigger contacts, stepped at 50 Hz. Filled in by the physics work.</summary>
public sealed class PhysicsWorld
{
    private readonly GameHost host;

    internal PhysicsWorld(GameHost host) => this.host = host;

    internal void Step(float dt)
    {
    }

    internal void SceneUnloaded(Scene scene)
    {
    }
}
