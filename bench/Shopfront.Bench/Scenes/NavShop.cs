using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// The shop as the agents see it: the shop floor, both expansions with their walls gone, the outside
/// ground, the outer walls with the door gap, a counter and three dozen fixtures, and 30 agents walking
/// between the street and the shelves.
/// </summary>
public sealed class NavShop
{
    public const int AgentCount = 30;

    private NavShop(NavWorld nav, List<PathAgent> agents, List<GameObject> fixtures)
    {
        Nav = nav;
        Agents = agents;
        Fixtures = fixtures;
    }

    public NavWorld Nav { get; }

    public List<PathAgent> Agents { get; }

    public List<GameObject> Fixtures { get; }

    public static NavShop Build(GameHost host)
    {
        var nav = host.Navigation;
        nav.AddFloor(-6f, 0f, 6f, 10f);
        nav.AddFloor(6f, 0f, 12f, 10f);
        nav.AddFloor(-6f, 10f, 12f, 16f);
        nav.AddFloor(-20f, -12f, 20f, 0f);

        Obstacle("FrontWest", new Vector3(-3.5f, 1.5f, 0f), new Vector3(5f, 3f, 0.2f));
        Obstacle("FrontEast", new Vector3(6.5f, 1.5f, 0f), new Vector3(11f, 3f, 0.2f));
        Obstacle("WestWall", new Vector3(-6f, 1.5f, 8f), new Vector3(0.2f, 3f, 16f));
        Obstacle("EastWall", new Vector3(12f, 1.5f, 8f), new Vector3(0.2f, 3f, 16f));
        Obstacle("BackWall", new Vector3(3f, 1.5f, 16f), new Vector3(18f, 3f, 0.2f));
        Obstacle("Counter", new Vector3(-4f, 0.45f, 2f), new Vector3(3.2f, 0.9f, 0.8f));
        Obstacle("Desk", new Vector3(-5.4f, 0.4f, 4.5f), new Vector3(0.6f, 0.8f, 1.2f));

        // Six rows of six shelves, 2 m long, across the shop and both expansions.
        var fixtures = new List<GameObject>();
        for (int row = 0; row < 6; row++)
        {
            for (int col = 0; col < 6; col++)
            {
                float x = -3f + (col * 2.6f);
                float z = 5f + (row * 1.8f);
                fixtures.Add(Obstacle($"Shelf{row}{col}", new Vector3(x, 0.9f, z), new Vector3(2f, 1.8f, 0.5f)));
            }
        }

        var agents = new List<PathAgent>();
        for (int i = 0; i < AgentCount; i++)
        {
            // Half come in from the street to a shelf's front, half walk from the shelves out to the exit.
            var street = new Vector3(-18f + (i % 10 * 3.6f), 0f, -6f - (i % 3));
            var shelf = fixtures[(i * 7) % fixtures.Count].transform.position;
            var aisle = new Vector3(shelf.X, 0f, shelf.Z - 0.85f);
            var from = i % 2 == 0 ? street : aisle;
            var to = i % 2 == 0 ? aisle : street;
            var there = new GameObject($"target{i}");
            there.transform.position = to;
            var back = new GameObject($"start{i}");
            back.transform.position = from;
            var go = new GameObject($"agent{i}");
            go.transform.position = from;
            var agent = go.AddComponent<PathAgent>();
            agent.target = there.transform;
            agent.speed = 1.6f;
            var patrol = go.AddComponent<Patrol>();
            patrol.ends = [there.transform, back.transform];
            agents.Add(agent);
        }

        return new NavShop(nav, agents, fixtures);
    }

    private static GameObject Obstacle(string name, Vector3 center, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = center;
        go.AddComponent<BoxCollider>().size = size;
        go.AddComponent<NavObstacle>();
        return go;
    }
}
