/*
 * Moves a CharacterController through small box scenes and checks its resting place, velocity,
 * grounding and collision flags. Each test opens its own host, lays the floor, places a player and
 * drives it with Walk, which steps the host and then calls Move once per frame. A walk on the spot
 * comes first, so that the player is settled before anything is measured.
 */
using System.Numerics;
using Shopfront.Platform;
using static Shopfront.Platform.Tests.Physics.PhysicsFixture;

namespace Shopfront.Platform.Tests.Physics;

public sealed class CharacterControllerTests
{
    private const float Dt = 1f / 60f;

    /// <summary>A player standing on the floor at the origin, its capsule from y = 0 to 1.8.</summary>
    private static CharacterController Player(Vector3 at)
    {
        var go = new GameObject("Player");
        go.transform.position = at;
        var cc = go.AddComponent<CharacterController>();
        // With the centre at half height, the object's own position is at its feet, so a transform
        // height of 0 means standing on the floor.
        cc.center = new Vector3(0f, 0.9f, 0f);
        return cc;
    }

    /// <summary>Moves like the game's walker: a horizontal wish plus its own gravity, every frame.</summary>
    private static void Walk(TestHost host, CharacterController cc, Vector3 perSecond, int frames)
    {
        float fall = 0f;
        for (int i = 0; i < frames; i++)
        {
            host.Host.Step(Dt);
            // On the ground the fall speed is held at -2 and not 0, so that the next Move still
            // presses down and finds the floor; in the air gravity adds up frame by frame.
            fall = cc.isGrounded ? -2f : fall - (9.81f * Dt);
            cc.Move((perSecond + new Vector3(0f, fall, 0f)) * Dt);
        }
    }

    [Fact]
    public void Standing_still_on_the_floor_has_exactly_zero_velocity()
    {
        using var host = new TestHost();
        Floor();
        var cc = Player(new Vector3(0f, 0.5f, 0f));

        // The drop of 0.5 m takes about 0.32 s, some 19 frames, so 90 frames leave plenty of time
        // to settle.
        Walk(host, cc, Vector3.Zero, 90);

        Assert.True(cc.isGrounded);
        Assert.Equal(0f, cc.transform.position.Y, 3);
        var rest = cc.transform.position;
        Walk(host, cc, Vector3.Zero, 30);
        // No tolerance is given: the downward push that Walk keeps applying must not show up in
        // the velocity or creep into the position.
        Assert.Equal(Vector3.Zero, cc.velocity);
        Assert.Equal(rest, cc.transform.position);
    }

    [Fact]
    public void Moving_diagonally_into_a_wall_keeps_the_tangential_part()
    {
        using var host = new TestHost();
        Floor();
        Box("Wall", new Vector3(1f, 1.5f, 0f), new Vector3(0.2f, 3f, 10f));
        var cc = Player(Vector3.Zero);
        Walk(host, cc, Vector3.Zero, 5);

        Walk(host, cc, new Vector3(2f, 0f, 2f), 60);

        var p = cc.transform.position;
        // The wall's near face is at 1 - 0.1 = 0.9, where the capsule's side stops, while Z covers
        // the full 2 m/s for 60 frames of 1/60 s.
        Assert.Equal(0.9f - cc.radius, p.X, 3);
        Assert.Equal(2f, p.Z, 2);
        Assert.Equal(0f, p.Y, 3);
        Assert.Equal(0f, cc.velocity.X, 3);
        Assert.Equal(2f, cc.velocity.Z, 2);
        Assert.Equal(0f, cc.velocity.Y);
        Assert.True(cc.collisionFlags.HasFlag(CollisionFlags.Sides));
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void Step_offset_climbs_low_ledges_only(float ledge, bool climbs)
    {
        using var host = new TestHost();
        Floor();
        // The ledge begins at x = 1. Walking 2 m either carries the player up onto it, past x =
        // 1.5, or leaves it stopped one radius short of the face.
        Box("Ledge", new Vector3(2f, ledge / 2f, 0f), new Vector3(2f, ledge, 4f));
        var cc = Player(Vector3.Zero);
        Walk(host, cc, Vector3.Zero, 5);

        Walk(host, cc, new Vector3(2f, 0f, 0f), 60);

        var p = cc.transform.position;
        if (climbs)
        {
            Assert.Equal(ledge, p.Y, 2);
            Assert.True(p.X > 1.5f);
        }
        else
        {
            Assert.Equal(0f, p.Y, 3);
            Assert.Equal(1f - cc.radius, p.X, 3);
        }
    }

    [Fact]
    public void Ignores_its_own_collider_and_what_it_carries_but_not_other_bodies()
    {
        using var host = new TestHost();
        Floor();
        var cc = Player(Vector3.Zero);
        var carried = Body("Carried", Vector3.Zero, Vector3.One * 0.4f, kinematic: true);
        carried.transform.SetParent(cc.transform, false);
        // The carried box sits in front of the chest, right in the walking direction, so the
        // player could not advance if it counted as an obstacle.
        carried.transform.localPosition = new Vector3(0f, 1f, 0.3f);
        Body("Crate", new Vector3(0f, 0.5f, 2f), Vector3.One, kinematic: false);
        Walk(host, cc, Vector3.Zero, 5);

        Walk(host, cc, new Vector3(0f, 0f, 2f), 60);

        // The crate's near face is at z = 2 - 0.5 = 1.5, so the player stops one radius before it
        // instead of covering the full 2 m.
        Assert.Equal(1.5f - cc.radius, cc.transform.position.Z, 3);
    }
}
