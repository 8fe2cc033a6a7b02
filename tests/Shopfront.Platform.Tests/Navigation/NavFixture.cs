using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Navigation;

/// <summary>Small builders for walking scenes: floors, marked obstacles, way points and agents.</summary>
internal static class NavFixture
{
    public static NavWorld Nav => GameHost.Current!.Navigation;

    /// <summary>A solid box standing on the floor, marked as something agents walk around.</summary>
    public static GameObject Obstacle(string name, float x, float z, float sizeX, float sizeZ, float height = 1f)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, height / 2f, z);
        go.AddComponent<BoxCollider>().size = new Vector3(sizeX, height, sizeZ);
        go.AddComponent<NavObstacle>();
        return go;
    }

    public static Transform Point(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        return go.transform;
    }

    public static PathAgent Agent(string name, Vector3 at, Transform? target, float speed = 2f)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var agent = go.AddComponent<PathAgent>();
        agent.target = target;
        agent.speed = speed;
        return agent;
    }

    /// <summary>Gap on the floor between a point and an obstacle box built by <see cref="Obstacle"/>; 0 inside.</summary>
    public static float Gap(Vector3 p, GameObject obstacle)
    {
        var c = obstacle.transform.position;
        var half = obstacle.GetComponent<BoxCollider>()!.size / 2f;
        float dx = MathF.Max(MathF.Abs(p.X - c.X) - half.X, 0f);
        float dz = MathF.Max(MathF.Abs(p.Z - c.Z) - half.Z, 0f);
        return MathF.Sqrt((dx * dx) + (dz * dz));
    }

    /// <summary>Steps frames until the agent stands on the target or the time runs out; returns the seconds taken.</summary>
    public static float WalkUntilArrived(GameHost host, PathAgent agent, float limit, Action? eachFrame = null)
    {
        float start = host.Time;
        while (host.Time - start < limit)
        {
            host.Step();
            eachFrame?.Invoke();
            if (agent.target is { } t && Vector3.Distance(agent.transform.position, t.position) < 1e-4f)
            {
                return host.Time - start;
            }
        }

        return float.PositiveInfinity;
    }
}
