using System.Numerics;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// Uploads each mesh once: primitives at start-up, custom meshes the first time they are drawn. The round
/// primitives also come in coarser cuts for when they are small on screen: a software renderer pays for every
/// vertex, and thirty figures in full detail cost more than the whole world around them.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    /// <summary>On-screen heights, in pixels, below which a round primitive is drawn in its middle and its coarse cut.</summary>
    public const float MiddlePixels = 120f;
    public const float CoarsePixels = 45f;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Mesh, (GpuMesh Middle, GpuMesh Coarse)> cuts = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Mesh, Vector3> extents = new(ReferenceEqualityComparer.Instance);

    /// <summary>The mesh's half extents, worked out once (a custom mesh's walk over its vertices is not free).</summary>
    public Vector3 Extents(Mesh mesh)
    {
        if (!extents.TryGetValue(mesh, out var e))
        {
            e = mesh.LocalExtents;
            extents[mesh] = e;
        }

        return e;
    }

    public MeshCache()
    {
        uploaded[Mesh.Cube] = new GpuMesh(Rl.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity, false);
        uploaded[Mesh.Sphere] = Gpu(SphereBuilder.Build());
        uploaded[Mesh.Cylinder] = Gpu(CylinderBuilder.Build());
        uploaded[Mesh.Plane] = new GpuMesh(Rl.GenMeshPlane(1f, 1f, 1, 1), Matrix4x4.Identity, false);
        uploaded[Mesh.Capsule] = Gpu(CapsuleBuilder.Build());
        cuts[Mesh.Sphere] = (Gpu(SphereBuilder.Build(10, 14)), Gpu(SphereBuilder.Build(6, 8)));
        cuts[Mesh.Capsule] = (Gpu(CapsuleBuilder.Build(14, 3)), Gpu(CapsuleBuilder.Build(8, 2)));
        cuts[Mesh.Cylinder] = (Gpu(CylinderBuilder.Build(10)), Gpu(CylinderBuilder.Build(6)));
    }

    /// <summary>The cut of the mesh to draw when it stands this many pixels high on screen.</summary>
    public GpuMesh Get(Mesh mesh, float pixels)
    {
        if (pixels < MiddlePixels && cuts.TryGetValue(mesh, out var cut))
        {
            return pixels < CoarsePixels ? cut.Coarse : cut.Middle;
        }

        return Get(mesh);
    }

    private static GpuMesh Gpu(MeshData data) => new(Upload(data), Matrix4x4.Identity, false);

    public GpuMesh Get(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var gpu))
        {
            return gpu;
        }

        gpu = new GpuMesh(Upload(MeshConversion.ToRightHanded(mesh.Vertices, mesh.Normals, mesh.Triangles)), Matrix4x4.Identity, false);
        uploaded[mesh] = gpu;
        return gpu;
    }

    private static unsafe RlMesh Upload(MeshData data)
    {
        // Indices are 16-bit on the GPU side; larger meshes go up unindexed.
        bool indexed = data.Positions.Length <= ushort.MaxValue;
        int vertexCount = indexed ? data.Positions.Length : data.Indices.Length;
        var mesh = new RlMesh(vertexCount, data.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        var pos = mesh.VerticesAs<Vector3>();
        var nrm = mesh.NormalsAs<Vector3>();
        mesh.TexCoordsAs<Vector2>().Clear();
        if (indexed)
        {
            data.Positions.CopyTo(pos);
            data.Normals.CopyTo(nrm);
            mesh.AllocIndices();
            var idx = mesh.IndicesAs<ushort>();
            for (int i = 0; i < data.Indices.Length; i++)
            {
                idx[i] = (ushort)data.Indices[i];
            }
        }
        else
        {
            for (int i = 0; i < data.Indices.Length; i++)
            {
                pos[i] = data.Positions[data.Indices[i]];
                nrm[i] = data.Normals[data.Indices[i]];
            }
        }

        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var gpu in uploaded.Values)
        {
            Rl.UnloadMesh(gpu.Mesh);
        }

        foreach (var (middle, coarse) in cuts.Values)
        {
            Rl.UnloadMesh(middle.Mesh);
            Rl.UnloadMesh(coarse.Mesh);
        }

        uploaded.Clear();
        cuts.Clear();
    }
}
