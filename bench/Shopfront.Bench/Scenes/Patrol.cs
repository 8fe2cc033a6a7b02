using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>Sends its agent back and forth between two points, so a walking benchmark never runs out of walk.</summary>
public sealed class Patrol : Behaviour
{
    public Transform[] ends = [];

    private int next;

    /// <summary>Set once the agent has stood at its far end (the fixture's front): the shop let it through.</summary>
    public bool ReachedFarEnd { get; private set; }

    protected internal override void Update()
    {
        var agent = GetComponent<PathAgent>();
        if (agent?.target is { } t && Vector3.Distance(transform.position, t.position) < 0.3f)
        {
            ReachedFarEnd |= next == 1;
            next = 1 - next;
            agent.target = ends[next];
        }
    }
}
