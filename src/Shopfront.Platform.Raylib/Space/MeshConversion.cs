using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>Brings an engine-space custom mesh into the drawing frame once, at upload.</summary>
public static class MeshConversion
{
    /// <summary>
    /// Mirrors z and orders each triangle so its front (the side its normals point to) is counter-clockwise, the
    /// drawing library's convention. Meshes come from several hands, so the winding is read from the normals
    /// rather than assumed; triangles without usable normals get flat ones from their mirrored winding.
    /// </summary>
    public static MeshData ToRightHanded(IReadOnlyList<Vector3> vertices, IReadOnlyList<Vector3> normals, IReadOnlyList<int> triangles)
    {
        bool hasNormals = normals.Count == vertices.Count;
        int triCount = triangles.Count / 3;
        var positions = new Vector3[triCount * 3];
        var outNormals = new Vector3[triCount * 3];
        var indices = new int[triCount * 3];
        for (int t = 0; t < triCount; t++)
        {
            int ia = triangles[3 * t], ib = triangles[(3 * t) + 1], ic = triangles[(3 * t) + 2];
            Vector3 a = Handedness.ToRight(vertices[ia]);
            Vector3 b = Handedness.ToRight(vertices[ib]);
            Vector3 c = Handedness.ToRight(vertices[ic]);
            Vector3 face = Vector3.Cross(b - a, c - a);
            Vector3 na, nb, nc;
            if (hasNormals)
            {
                na = Handedness.ToRight(normals[ia]);
                nb = Handedness.ToRight(normals[ib]);
                nc = Handedness.ToRight(normals[ic]);
                if (Vector3.Dot(face, na + nb + nc) < 0f)
                {
                    (b, c) = (c, b);
                    (nb, nc) = (nc, nb);
                }
            }
            else
            {
                na = nb = nc = face.LengthSquared() > 0f ? Vector3.Normalize(face) : Vector3.UnitY;
            }

            positions[3 * t] = a;
            positions[(3 * t) + 1] = b;
            positions[(3 * t) + 2] = c;
            outNormals[3 * t] = na;
            outNormals[(3 * t) + 1] = nb;
            outNormals[(3 * t) + 2] = nc;
            indices[3 * t] = 3 * t;
            indices[(3 * t) + 1] = (3 * t) + 1;
            indices[(3 * t) + 2] = (3 * t) + 2;
        }

        return new MeshData(positions, outNormals, indices);
    }
}
