/*
 * Checks which trigger events reach which objects, in what order and on which step. Tests place
 * boxes, attach listeners that append "listener event other" lines to a shared log, move or switch
 * a body and step the host; the log is then the result compared. Switching a collider on writes
 * nothing until the next step, so clearing the log before a step isolates the events of that step.
 */
using System.Numerics;
using Shopfront.Platform;
using static Shopfront.Platform.Tests.Physics.PhysicsFixture;

namespace Shopfront.Platform.Tests.Physics;

public sealed class TriggerTests
{
    private const float Step = GameHost.FixedStep;

    [Fact]
    public void Body_walking_through_a_volume_enters_stays_and_exits_on_both_sides()
    {
        using var host = new TestHost();
        var log = new List<string>();
        var zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true);
        Listen(zone.gameObject, log);

        // A compound walker: the body on the root, the collider on a child; both objects hear.
        var walker = new GameObject("Walker");
        walker.AddComponent<Rigidbody>().isKinematic = true;
        var hull = Box("Hull", Vector3.Zero, new Vector3(0.2f, 0.2f, 0.2f));
        // Passing false keeps the hull's local pose, so it sits at the walker's origin and follows
        // when the walker is placed at x = -2, outside the zone, before the first step.
        hull.transform.SetParent(walker.transform, false);
        Listen(walker, log);
        Listen(hull.gameObject, log);
        walker.transform.position = new Vector3(-2f, 0f, 0f);

        // Bystanders that must never be reported: a static wall inside the volume, and a body's trigger inside it, off the path.
        Listen(Box("Wall", new Vector3(0.3f, 0f, 0f), new Vector3(0.2f, 2f, 2f)).gameObject, log);
        var ghost = Body("Ghost", new Vector3(-0.3f, 0.4f, 0f), Vector3.One * 0.3f, kinematic: true);
        ghost.GetComponent<BoxCollider>()!.isTrigger = true;
        Listen(ghost.gameObject, log);

        var perStep = new List<string[]>();
        for (int i = 0; i < 40; i++)
        {
            walker.transform.position += new Vector3(0.1f, 0f, 0f);
            log.Clear();
            host.Host.Step(Step);
            perStep.Add(log.ToArray());
        }

        var events = perStep.Where(s => s.Length > 0).ToList();
        // The other side is named by its collider, so the zone hears "Hull" although the body is
        // on Walker. The collider's own object is told before the body's object.
        Assert.Equal(new[] { "Zone Enter Hull", "Hull Enter Zone", "Walker Enter Zone" }, events[0]);
        Assert.Equal(new[] { "Zone Exit Hull", "Hull Exit Zone", "Walker Exit Zone" }, events[^1]);
        var middle = events.Skip(1).SkipLast(1).ToList();
        // Half widths of 0.5 and 0.1 overlap while |x| < 0.6, about 11 steps at 0.1 each. Without
        // the entering step about 10 remain, so 8 leaves room for rounding at the edges.
        Assert.True(middle.Count >= 8, $"only {middle.Count} steps of stay");
        Assert.All(middle, s => Assert.Equal(new[] { "Zone Stay Hull", "Hull Stay Zone", "Walker Stay Zone" }, s));
        Assert.DoesNotContain(perStep.SelectMany(s => s), e => e.Contains("Wall") || e.Contains("Ghost"));
    }

    [Fact]
    public void Switching_on_inside_enters_next_step_and_switching_off_drops_the_contact_silently()
    {
        using var host = new TestHost();
        var log = new List<string>();
        Listen(Box("Zone", Vector3.Zero, Vector3.One * 2f, trigger: true).gameObject, log, "Zone");
        var body = Body("Item", Vector3.Zero, Vector3.One * 0.2f, kinematic: true);
        var collider = body.GetComponent<BoxCollider>()!;
        collider.enabled = false;

        string Run()
        {
            log.Clear();
            host.Host.Step(Step);
            return string.Join(", ", log);
        }

        Assert.Equal("", Run());
        collider.enabled = true;
        Assert.Empty(log);
        Assert.Equal("Zone Enter Item", Run());
        Assert.Equal("Zone Stay Item", Run());
        // No Exit follows the switch-off, and the next switch-on gives Enter instead of Stay: the
        // contact is forgotten, not paused.
        collider.enabled = false;
        Assert.Equal("", Run());
        collider.enabled = true;
        Assert.Equal("Zone Enter Item", Run());

        body.gameObject.SetActive(false);
        Assert.Equal("", Run());
        body.gameObject.SetActive(true);
        Assert.Equal("Zone Enter Item", Run());

        EngineObject.Destroy(body.gameObject);
        // The destroyed item still takes part in this step, hence one last Stay, and then it is
        // gone without an Exit.
        Assert.Equal("Zone Stay Item", Run());
        Assert.Equal("", Run());
    }

    [Fact]
    public void Tweened_item_flying_through_a_thin_volume_enters_and_exits()
    {
        using var host = new TestHost();
        var log = new List<string>();
        Listen(Box("Scanner", Vector3.Zero, new Vector3(1f, 1f, 0.05f), trigger: true).gameObject, log);
        var item = Body("Item", new Vector3(0f, 0f, -3.1f), Vector3.One * 0.1f, kinematic: true);

        // 0.3 m per frame, passing z = -0.1 and 0.2: no pose the item stops at is inside the 5 cm volume.
        for (int i = 0; i < 20; i++)
        {
            item.transform.position += new Vector3(0f, 0f, 0.3f);
            host.Host.Step();
        }

        // At z = -0.1 the item's front is at -0.05, short of the volume's face at -0.025; at 0.2
        // its back is at 0.15, already beyond 0.025. Only a test of the path between the poses can
        // find the contact.
        Assert.Equal("Scanner Enter Item", log[0]);
        Assert.Equal("Scanner Exit Item", log[^1]);
        Assert.Single(log, e => e.Contains("Enter"));
        Assert.Single(log, e => e.Contains("Exit"));
    }

    [Fact]
    public void Teleport_is_not_swept_and_a_failing_handler_does_not_stop_the_others()
    {
        using var host = new TestHost();
        host.ExpectErrors("InvalidOperationException: handler failed");
        var log = new List<string>();
        var zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true);
        zone.gameObject.AddComponent<ThrowingListener>();
        Listen(zone.gameObject, log);
        var item = Body("Item", new Vector3(0f, 0f, -20f), Vector3.One * 0.1f, kinematic: true);
        host.Host.Step(Step);

        // The straight path crosses the zone, but 40 m in one step has to count as a teleport,
        // unlike the 0.3 m moves of a tweened item.
        item.transform.position = new Vector3(0f, 0f, 20f);
        host.Host.Step(Step);
        Assert.Empty(log);

        item.transform.position = Vector3.Zero;
        host.Host.Step(Step);
        // The throwing listener was added to the same object first, yet this entry still arrives.
        Assert.Equal(new[] { "Zone Enter Item" }, log);
        Assert.Contains(Log.Entries, e => e.Text.Contains("handler failed"));
    }

    [Fact]
    public void Dynamic_body_falling_into_a_volume_is_reported()
    {
        using var host = new TestHost();
        var log = new List<string>();
        Floor();
        Listen(Box("Bin", new Vector3(0f, 0.25f, 0f), new Vector3(1f, 0.5f, 1f), trigger: true).gameObject, log);
        Body("Box", new Vector3(0f, 2f, 0f), Vector3.One * 0.3f, kinematic: false);

        host.Host.Advance(1.5f);

        Assert.Equal("Bin Enter Box", log[0]);
        // The box comes to rest with its centre at 0.15, inside the bin's height of 0 to 0.5, so
        // Stay goes on after the landing.
        Assert.Equal("Bin Stay Box", log[^1]);
    }
}
