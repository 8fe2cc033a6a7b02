/*
 * Casts rays and overlap boxes into small scenes and checks which collider is met, how far away
 * and with which normal. A ray from Origin along +Z starts at z = -10, so it meets a unit box
 * centred at z = c after c + 9.5 m. Each test opens its own host before building its scene. Apart
 * from the check after Destroy, no frame is stepped between a change and the query, so the queries
 * themselves must see the current state.
 */
using System.Numerics;
using Shopfront.Platform;
using static Shopfront.Platform.Tests.Physics.PhysicsFixture;

namespace Shopfront.Platform.Tests.Physics;

public sealed class RaycastTests
{
    private static readonly Vector3 Origin = new(0f, 0f, -10f);

    /// <summary>
    /// Removes the nearest shape twice over, once by switching off its collider and once by hiding
    /// its object, and expects the next one behind to be met each time.
    /// </summary>
    [Fact]
    public void Nearest_of_several_shapes_wins()
    {
        using var host = new TestHost();
        var far = Box("Far", new Vector3(0f, 0f, 4f), Vector3.One);
        var capsuleGo = new GameObject("Capsule");
        capsuleGo.transform.position = new Vector3(0f, 0f, 0f);
        capsuleGo.AddComponent<CapsuleCollider>().radius = 0.25f;
        var sphereGo = new GameObject("Sphere");
        sphereGo.transform.position = new Vector3(0f, 0f, -3f);
        var sphere = sphereGo.AddComponent<SphereCollider>();

        // Inside this namespace the bare name Physics means the test namespace, so the class has
        // to be reached as Platform.Physics.
        Assert.True(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out var hit));
        Assert.Same(sphere, hit.collider);
        // The sphere's near side is at z = -3 - 0.5 = -3.5, which is 6.5 m from the origin of the
        // ray.
        Assert.Equal(6.5f, hit.distance, 4);
        Assert.Equal(new Vector3(0f, 0f, -3.5f), hit.point);
        Assert.Equal(-Vector3.UnitZ, hit.normal);

        sphere.enabled = false;
        // The direction is five units long, yet the distance stays 10 - 0.25 = 9.75 m, so
        // distances do not scale with the length of the direction.
        Assert.True(Platform.Physics.Raycast(Origin, Vector3.UnitZ * 5f, out hit));
        Assert.Equal("Capsule", hit.collider!.name);
        Assert.Equal(9.75f, hit.distance, 4);

        capsuleGo.SetActive(false);
        Assert.True(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out hit));
        Assert.Same(far, hit.collider);
        // The far box begins at z = 3.5, 13.5 m away and just beyond the limit; a miss must also
        // clear the hit left from the call before.
        Assert.False(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out hit, maxDistance: 13f));
        Assert.Null(hit.collider);
    }

    public static TheoryData<string> Unseen => new() { "trigger", "disabled", "inactive object", "inactive parent", "contains origin", "template" };

    [Theory]
    [MemberData(nameof(Unseen))]
    public void Ray_passes_through_what_it_must_not_hit(string how)
    {
        using var host = new TestHost();
        // The box behind proves that the ray went on past the front one, which a plain miss would
        // not.
        var back = Box("Back", new Vector3(0f, 0f, 5f), Vector3.One);
        var front = how == "template" ? TemplateBox() : Box("Front", new Vector3(0f, 0f, 0f), Vector3.One);
        switch (how)
        {
            case "trigger":
                front.isTrigger = true;
                break;
            case "disabled":
                front.enabled = false;
                break;
            case "inactive object":
                front.gameObject.SetActive(false);
                break;
            case "inactive parent":
                // The front box itself stays switched on; only its parent is inactive, and that
                // has to be enough to hide it.
                var parent = new GameObject("Parent");
                front.transform.SetParent(parent.transform);
                parent.SetActive(false);
                break;
            case "contains origin":
                // At 30 m wide and centred on Origin, the box encloses the start of the ray, and a
                // collider the ray starts inside is not reported.
                front.size = new Vector3(30f, 1f, 1f);
                front.transform.position = Origin;
                break;
        }

        Assert.True(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out var hit));
        Assert.Same(back, hit.collider);
    }

    [Fact]
    public void Clone_of_a_template_is_hit_and_switching_back_on_restores_a_hidden_collider()
    {
        using var host = new TestHost();
        var template = TemplateBox();
        // The template stays at z = 0, nearer than the clone at z = 2, so meeting the clone also
        // shows that the template is passed over.
        var clone = EngineObject.Instantiate(template.gameObject, new Vector3(0f, 0f, 2f), Quaternion.Identity);

        Assert.True(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out var hit));
        Assert.Same(clone, hit.collider!.gameObject);

        clone.SetActive(false);
        Assert.False(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out _));
        clone.SetActive(true);
        Assert.True(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out _));

        EngineObject.Destroy(clone);
        // Unlike hiding, destruction is checked only after a frame has been stepped.
        host.Host.Step();
        Assert.False(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out _));
    }

    /// <summary>
    /// The mask 7 has bits 0, 1 and 2 set, so layers 0 to 2 are hit and 3 is not; layer 7 missing
    /// with mask 7 shows that the mask is not compared with the layer number. Layer 31 uses the top
    /// bit of the int.
    /// </summary>
    [Theory]
    [InlineData(7, 0, true)]
    [InlineData(7, 1, true)]
    [InlineData(7, 2, true)]
    [InlineData(7, 3, false)]
    [InlineData(7, 7, false)]
    [InlineData(1 << 11, 11, true)]
    [InlineData(1 << 11, 12, false)]
    [InlineData(1 << 11, 0, false)]
    [InlineData(Platform.Physics.AllLayers, 31, true)]
    public void Layer_mask_is_a_bit_mask(int mask, int layer, bool hits)
    {
        using var host = new TestHost();
        Box("Target", Vector3.Zero, Vector3.One, layer);
        Assert.Equal(hits, Platform.Physics.Raycast(Origin, Vector3.UnitZ, out _, 100f, mask));
    }

    [Fact]
    public void A_ray_without_a_mask_passes_through_layer_two_and_stops_at_what_lies_behind()
    {
        using var host = new TestHost();
        Box("Blocker", new Vector3(0f, 0f, -2f), Vector3.One, Platform.Physics.IgnoreRaycastLayer);
        var behind = Box("Behind", new Vector3(0f, 0f, 2f), Vector3.One);

        Assert.True(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out var hit));
        Assert.Same(behind, hit.collider);
        // RaycastAll must leave the layer out by default as well, not only the single ray.
        Assert.Equal(new[] { "Behind" }, Platform.Physics.RaycastAll(Origin, Vector3.UnitZ).Select(h => h.collider!.name));

        // A mask that names layer 2 meets it.
        Assert.True(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out hit, 100f, Platform.Physics.AllLayers));
        Assert.Equal("Blocker", hit.collider!.name);
    }

    [Fact]
    public void Rotated_box_is_hit_on_its_corner_with_the_face_normal()
    {
        using var host = new TestHost();
        var box = Box("Turned", Vector3.Zero, Vector3.One);
        box.transform.eulerAngles = new Vector3(0f, 45f, 0f);
        // Half the diagonal of a unit square, about 0.707: how far the turned box reaches along X
        // and Z.
        float corner = MathF.Sqrt(0.5f);

        // Just beside the corner the ray meets one face, whose normal is turned by 45 degrees.
        Assert.True(Platform.Physics.Raycast(new Vector3(-5f, 0f, 0.1f), Vector3.UnitX, out var hit));
        // At z = 0.1 the slanted face lies 0.1 m further back than the corner, so the distance is
        // 5 - 0.707 + 0.1 = 4.393.
        Assert.Equal(5f - corner + 0.1f, hit.distance, 4);
        Assert.Equal(-corner, hit.normal.X, 4);
        Assert.Equal(corner, MathF.Abs(hit.normal.Z), 4);

        // An axis-aligned box of the same size would be met within 4.6 here; the turned one is further.
        Assert.False(Platform.Physics.Raycast(new Vector3(-5f, 0f, 0.48f), Vector3.UnitX, out _, 4.6f));
        Assert.True(Platform.Physics.Raycast(new Vector3(-5f, 0f, 0.48f), Vector3.UnitX, out hit, 4.8f));
        // At z = 0.48 the face is met after 5 - (0.707 - 0.48) = 4.773 m, between the two limits
        // tried above.
        Assert.Equal(5f - (corner - 0.48f), hit.distance, 3);

        // Scale stretches the shape.
        box.transform.eulerAngles = Vector3.Zero;
        box.transform.localScale = new Vector3(4f, 1f, 1f);
        Assert.True(Platform.Physics.Raycast(new Vector3(-5f, 0f, 0f), Vector3.UnitX, out hit));
        // Scaled by 4 the box reaches x = -2, so a ray from x = -5 meets it after 3 m.
        Assert.Equal(3f, hit.distance, 4);
    }

    [Fact]
    public void Raycast_all_lists_every_hit_nearest_first()
    {
        using var host = new TestHost();
        // The boxes are created out of order, so the expected A, B, C must come from sorting by
        // distance; Aside, 3 m off the line, must not appear.
        Box("C", new Vector3(0f, 0f, 6f), Vector3.One);
        Box("A", new Vector3(0f, 0f, -2f), Vector3.One);
        Box("B", new Vector3(0f, 0f, 2f), Vector3.One);
        Box("Aside", new Vector3(3f, 0f, 2f), Vector3.One);

        var names = Platform.Physics.RaycastAll(Origin, Vector3.UnitZ).Select(h => h.collider!.name);
        Assert.Equal(new[] { "A", "B", "C" }, names);
    }

    [Fact]
    public void Overlap_box_finds_solids_on_masked_layers_and_triggers_only_when_asked()
    {
        using var host = new TestHost();
        Box("Shelf", new Vector3(0f, 0f, 0f), Vector3.One, layer: 11);
        Box("Marker", new Vector3(0.8f, 0f, 0f), Vector3.One * 0.5f, layer: 0, trigger: true);
        var turned = Box("Turned", new Vector3(2.2f, 0f, 0f), Vector3.One, layer: 0);
        turned.transform.eulerAngles = new Vector3(0f, 45f, 0f);

        // Sorts the names so that the test does not depend on the order in which OverlapBox
        // returns them.
        string Names(Collider[] found) => string.Join(",", found.Select(c => c.name).OrderBy(n => n));

        // Half extents: around x = 0.4 the query covers x = -0.6 to 1.4. That takes in Shelf and
        // Marker but stops short of Turned, whose corner is at 2.2 - 0.707 = 1.493.
        var half = new Vector3(1f, 0.5f, 0.5f);
        Assert.Equal("Shelf", Names(Platform.Physics.OverlapBox(new Vector3(0.4f, 0f, 0f), half, Quaternion.Identity)));
        Assert.Equal("Marker,Shelf", Names(Platform.Physics.OverlapBox(new Vector3(0.4f, 0f, 0f), half, Quaternion.Identity, includeTriggers: true)));
        // Mask 1 admits layer 0 only. Shelf is on layer 11 and Marker is a trigger, so nothing is
        // left to find.
        Assert.False(Platform.Physics.CheckBox(new Vector3(0.4f, 0f, 0f), half, Quaternion.Identity, layerMask: 1));

        // Inside the turned box's bounds but outside the box itself: empty.
        Assert.False(Platform.Physics.CheckBox(new Vector3(1.58f, 0f, 0.4f), Vector3.One * 0.05f, Quaternion.Identity));
        // At z = 0 the corner at x = 1.493 lies before the query box, which starts at 1.53; at z =
        // 0.4 the slanted side is not reached until about x = 1.89.
        Assert.True(Platform.Physics.CheckBox(new Vector3(1.58f, 0f, 0f), Vector3.One * 0.05f, Quaternion.Identity));
    }

    /// <summary>
    /// The collider stands right in the path of a ray from Origin, so a miss can only come from its
    /// being on a template.
    /// </summary>
    private static BoxCollider TemplateBox()
    {
        var template = GameObject.CreateTemplate("Crate");
        var box = template.AddComponent<BoxCollider>();
        template.transform.position = Vector3.Zero;
        return box;
    }
    public static TheoryData<string> Changes => new() { "moved", "parent moved", "resized", "re-centred", "sphere grown", "shown again" };

    /// <summary>The broad phase only refiles what changed, so every kind of change must reach it.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_collider_changed_after_a_ray_is_met_where_it_now_is(string change)
    {
        using var host = new TestHost();
        var parent = new GameObject("Parent");
        // Box and ball start 40 m to either side of the ray, so it meets nothing until a change
        // brings one of them into its line.
        var box = Box("Box", new Vector3(40f, 0f, 0f), Vector3.One);
        box.transform.SetParent(parent.transform);
        var ball = new GameObject("Ball").AddComponent<SphereCollider>();
        ball.transform.position = new Vector3(-40f, 0f, 0f);
        // This miss matters: it makes the ray code take in both colliders at their old places
        // before the change.
        Assert.False(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out _, 20f));

        Collider expected = box;
        switch (change)
        {
            case "moved":
                box.transform.position = Vector3.Zero;
                break;
            case "parent moved":
                parent.transform.position = new Vector3(-40f, 0f, 0f);
                // The box was at x = 40 under a parent at 0, so moving the parent to -40 puts it
                // at 0 without touching its own transform.
                break;
            case "resized":
                // Half of 82 is 41, so the box now reaches from x = 81 to x = -1, just across the
                // ray.
                box.size = new Vector3(82f, 1f, 1f);
                break;
            case "re-centred":
                box.center = new Vector3(-40f, 0f, 0f);
                break;
            case "sphere grown":
                // Centred at x = -40, the sphere now crosses the ray's line at z = -9, since 41
                // squared less 40 squared is 81. Origin is about 41.2 m from the centre, so the
                // ray still starts outside.
                ball.radius = 41f;
                expected = ball;
                break;
            case "shown again":
                box.gameObject.SetActive(false);
                // The move happens while the box is hidden, so showing it again must put it at the
                // new place, not where it was last seen.
                box.transform.position = Vector3.Zero;
                Assert.False(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out _, 20f));
                box.gameObject.SetActive(true);
                break;
        }

        Assert.True(Platform.Physics.Raycast(Origin, Vector3.UnitZ, out var hit, 20f));
        Assert.Same(expected, hit.collider);
    }
}
