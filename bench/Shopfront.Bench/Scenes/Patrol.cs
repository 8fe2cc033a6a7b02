using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>Sends its agent back and forth between two points, so a walking benchmark never runs out of walk.</summary>
public sealed class Patrol : Behaviour
{
    public Transform[] ends = [];

    private int next;

    protected internal override void Update()
    {
        var agent = GetComponent<PathAgent>();
        if (agent?.target is { } t && Vector3.Distance(transform.position, t.position) < 0.3f)
        {
            next = 1 - next;
            agent.target = ends[next];
        }
    }
}
