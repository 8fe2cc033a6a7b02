using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// Plain-coloured renderers that move (figures' limbs, heads and what they carry), merged afresh every frame into
/// a few world-space meshes that carry each part's colour in its vertices. A software renderer pays a fixed price
/// per draw call; thirty figures drawn limb by limb cost several milliseconds of calls alone. Positions go up
/// every frame; normals, colours and indices only when a value changed, as the vertex memory kept here always
/// holds what was last sent.
/// </summary>
internal sealed class MovingBatch : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;
    private const int MaxIndices = MaxVertices * 6;

    // The layout of the library's vertex buffers in an uploaded mesh.
    private const int PositionBuffer = 0;
    private const int NormalBuffer = 2;
    private const int ColorBuffer = 3;
    private const int IndexBuffer = 6;

    private readonly List<Chunk> chunks = new();
    private int used;

    /// <summary>Whether a surface can be drawn merged: one colour, lit, opaque, without a picture or glow.</summary>
    public static bool Takes(Material look) =>
        look.texture is null && !look.unlit && !look.transparent && look.emission.r <= 0f && look.emission.g <= 0f && look.emission.b <= 0f;

    /// <summary>Vertices merged this frame; benchmarks report it.</summary>
    public int Vertices { get; private set; }

    public void Begin()
    {
        used = 0;
        Vertices = 0;
    }

    /// <summary>
    /// Adds one mesh, placed by its model matrix (drawing frame) and painted in one colour; false for a mesh too
    /// big to merge, which the caller draws on its own.
    /// </summary>
    public unsafe bool Add(RlMesh source, Matrix4x4 model, Raylib_cs.Color color)
    {
        int vertexCount = source.VertexCount;
        int indexCount = source.Indices != null ? source.TriangleCount * 3 : vertexCount;
        if (vertexCount > MaxVertices || indexCount > MaxIndices)
        {
            return false;
        }

        var chunk = Room(vertexCount, indexCount);
        var normalMatrix = Matrix4x4.Invert(model, out var inv) ? Matrix4x4.Transpose(inv) : model;
        var pos = chunk.mesh.VerticesAs<Vector3>();
        var nrm = chunk.mesh.NormalsAs<Vector3>();
        var col = chunk.mesh.ColorsAs<Raylib_cs.Color>();
        var idx = chunk.mesh.IndicesAs<ushort>();
        var sp = new ReadOnlySpan<Vector3>(source.Vertices, vertexCount);
        var sn = new ReadOnlySpan<Vector3>(source.Normals, vertexCount);
        int v = chunk.vertices;
        bool normals = false, colors = false, indices = false;
        for (int i = 0; i < vertexCount; i++)
        {
            pos[v + i] = Vector3.Transform(sp[i], model);
            var n = Vector3.TransformNormal(sn[i], normalMatrix);
            if (nrm[v + i] != n)
            {
                nrm[v + i] = n;
                normals = true;
            }

            ref var c = ref col[v + i];
            if (c.R != color.R || c.G != color.G || c.B != color.B || c.A != color.A)
            {
                c = color;
                colors = true;
            }
        }

        int k = chunk.indices;
        if (source.Indices != null)
        {
            foreach (ushort i in new ReadOnlySpan<ushort>(source.Indices, indexCount))
            {
                ushort at = (ushort)(v + i);
                indices |= idx[k] != at;
                idx[k++] = at;
            }
        }
        else
        {
            for (int i = 0; i < vertexCount; i++)
            {
                ushort at = (ushort)(v + i);
                indices |= idx[k] != at;
                idx[k++] = at;
            }
        }

        chunk.normalsChanged |= normals;
        chunk.colorsChanged |= colors;
        chunk.indicesChanged |= indices;

        chunk.vertices += vertexCount;
        chunk.indices = k;
        Vertices += vertexCount;
        return true;
    }

    /// <summary>Sends this frame's merged meshes up and draws them; returns the number of draw calls.</summary>
    public unsafe int Draw(RlMaterial material)
    {
        int draws = 0;
        for (int c = 0; c < used; c++)
        {
            var chunk = chunks[c];
            if (chunk.indices == 0)
            {
                continue;
            }

            var mesh = chunk.mesh;
            Rl.UpdateMeshBuffer(mesh, PositionBuffer, mesh.Vertices, chunk.vertices * sizeof(Vector3), 0);
            if (chunk.normalsChanged)
            {
                Rl.UpdateMeshBuffer(mesh, NormalBuffer, mesh.Normals, chunk.vertices * sizeof(Vector3), 0);
            }

            if (chunk.colorsChanged)
            {
                Rl.UpdateMeshBuffer(mesh, ColorBuffer, mesh.Colors, chunk.vertices * 4, 0);
            }

            if (chunk.indicesChanged)
            {
                Rl.UpdateMeshBuffer(mesh, IndexBuffer, mesh.Indices, chunk.indices * sizeof(ushort), 0);
            }

            (chunk.normalsChanged, chunk.colorsChanged, chunk.indicesChanged) = (false, false, false);
            mesh.TriangleCount = chunk.indices / 3;
            Rl.DrawMesh(mesh, material, Matrix4x4.Identity);
            draws++;
        }

        return draws;
    }

    private Chunk Room(int vertexCount, int indexCount)
    {
        if (used > 0)
        {
            var last = chunks[used - 1];
            if (last.vertices + vertexCount <= MaxVertices && last.indices + indexCount <= MaxIndices)
            {
                return last;
            }
        }

        if (used == chunks.Count)
        {
            chunks.Add(new Chunk());
        }

        var chunk = chunks[used++];
        chunk.vertices = 0;
        chunk.indices = 0;
        return chunk;
    }

    public void Dispose()
    {
        foreach (var chunk in chunks)
        {
            Rl.UnloadMesh(chunk.mesh);
        }

        chunks.Clear();
    }

    private sealed class Chunk
    {
        public RlMesh mesh;
        public int vertices;
        public int indices;
        public bool normalsChanged;
        public bool colorsChanged;
        public bool indicesChanged;

        public Chunk()
        {
            mesh = new RlMesh(MaxVertices, MaxIndices / 3);
            mesh.AllocVertices();
            mesh.AllocNormals();
            mesh.AllocTexCoords();
            mesh.AllocColors();
            mesh.AllocIndices();
            mesh.TexCoordsAs<Vector2>().Clear();
            Rl.UploadMesh(ref mesh, true);
        }
    }
}
