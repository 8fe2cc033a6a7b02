/*
 * Feeds MeshConversion.ToRightHanded a single triangle and checks that winding and normals agree
 * after z is mirrored. One test supplies normals with both index orders, the other supplies none
 * and expects them to be computed.
 */
using System.Numerics;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

public sealed class MeshConversionTests
{
    /// <summary>
    /// The triangle lies in the plane z = 0, so mirroring leaves its corners in place and only
    /// normals and winding can change.
    /// </summary>
    private static readonly Vector3[] Corners = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f)];

    [Theory]
    [InlineData(new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 2, 1 })]
    public void Either_winding_ends_counter_clockwise_towards_its_normals(int[] triangle)
    {
        // Normals towards the engine's -z, i.e. +z once mirrored.
        var normals = Enumerable.Repeat(-Vector3.UnitZ, 3).ToArray();

        var data = MeshConversion.ToRightHanded(Corners, normals, triangle);

        Vector3 a = data.Positions[data.Indices[0]], b = data.Positions[data.Indices[1]], c = data.Positions[data.Indices[2]];
        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), data.Normals[data.Indices[0]]) > 0f);
        Assert.All(data.Normals, n => Assert.Equal(Vector3.UnitZ, n));
        // Vertex order is left free: X + 2Y gives the corners the distinct keys 0, 1 and 2, so
        // sorting lines both sides up.
        Assert.Equal(Corners.Select(Handedness.ToRight).OrderBy(p => p.X + (2 * p.Y)), data.Positions.OrderBy(p => p.X + (2 * p.Y)));
    }

    [Fact]
    public void Missing_normals_become_unit_face_normals()
    {
        var data = MeshConversion.ToRightHanded(Corners, [], [0, 1, 2]);

        Assert.All(data.Normals, n => Assert.Equal(1f, n.Length(), 4));
        Vector3 a = data.Positions[0], b = data.Positions[1], c = data.Positions[2];
        // The computed normal must point to the side from which the corners run counter-clockwise.
        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), data.Normals[0]) > 0f);
    }
}
