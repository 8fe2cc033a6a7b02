using System.Numerics;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// Opaque renderers that have stood still for a while are merged, per material and per patch of floor, into
/// a few meshes already in world space, so a rack of small parts is a handful of draws instead of hundreds. A batch
/// breaks up as soon as one of its renderers moves, hides, goes, or changes mesh or material; its still
/// members are merged again on the next frame, the changed one once it has settled.
/// </summary>
internal sealed class StaticBatches(MeshCache meshes, WorldMatrices matrices) : IDisposable
{
    /// <summary>Frames a renderer must keep its pose before it is merged (tweens settle well within this).</summary>
    private const int SettleFrames = 30;
    private const float PatchSize = 4f;
    private const int MaxVertices = ushort.MaxValue;

    private readonly Dictionary<MeshRenderer, Track> tracks = new(ReferenceEqualityComparer.Instance);
    private readonly List<Batch> batches = new();
    private readonly Dictionary<(Material Material, int X, int Z), List<MeshRenderer>> pending = new();
    private int frame;

    public IReadOnlyList<Batch> Current => batches;

    /// <summary>First pass over this frame's opaque renderers: notes what changed and breaks the batches it touches.</summary>
    public void Note(MeshRenderer r, Material look)
    {
        if (!tracks.TryGetValue(r, out var t))
        {
            t = new Track();
            tracks[r] = t;
        }

        t.seen = frame;
        int pose = r.transform.PoseVersion;
        if (pose != t.pose || !ReferenceEquals(look, t.material) || !ReferenceEquals(r.mesh, t.mesh) || r.transform.parent != t.parent)
        {
            t.pose = pose;
            t.material = look;
            t.mesh = r.mesh;
            t.parent = r.transform.parent;
            t.still = 0;
            if (t.batch is { } b)
            {
                b.broken = true;
            }

            return;
        }

        t.still++;
        if (t.batch is { } batch)
        {
            batch.present++;
        }
    }

    /// <summary>Between the passes: lets go of every batch that was broken or lost a member (hidden, gone).</summary>
    public void Settle()
    {
        for (int i = batches.Count - 1; i >= 0; i--)
        {
            var b = batches[i];
            if (b.broken || b.present != b.members.Count)
            {
                Release(b);
                batches.RemoveAt(i);
            }
            else
            {
                b.present = 0;
            }
        }
    }

    /// <summary>Second pass: true if a batch draws the renderer; otherwise it is drawn alone this frame.</summary>
    public bool Batched(MeshRenderer r)
    {
        var t = tracks[r];
        if (t.batch is not null)
        {
            return true;
        }

        if (t.still >= SettleFrames)
        {
            var p = matrices.Of(r.transform).Translation;
            var key = (t.material!, (int)MathF.Floor(p.X / PatchSize), (int)MathF.Floor(p.Z / PatchSize));
            if (!pending.TryGetValue(key, out var list))
            {
                list = new List<MeshRenderer>();
                pending[key] = list;
            }

            list.Add(r);
        }

        return false;
    }

    /// <summary>Merges what settled this frame; its batches draw from the next frame on.</summary>
    public void EndFrame()
    {
        foreach (var ((look, _, _), list) in pending)
        {
            if (list.Count > 0)
            {
                Build(look, list);
                list.Clear();
            }
        }

        if (++frame % 600 == 0)
        {
            Prune();
        }
    }

    public void Clear()
    {
        foreach (var b in batches)
        {
            Release(b);
        }

        batches.Clear();
        tracks.Clear();
        pending.Clear();
    }

    private void Build(Material look, List<MeshRenderer> list)
    {
        int start = 0;
        while (start < list.Count)
        {
            int vertices = 0, end = start;
            while (end < list.Count && (end == start || vertices + meshes.Get(list[end].mesh).Mesh.VertexCount <= MaxVertices))
            {
                vertices += meshes.Get(list[end].mesh).Mesh.VertexCount;
                end++;
            }

            var members = list.GetRange(start, end - start);
            var b = Merge(look, members, vertices);
            if (b is not null)
            {
                batches.Add(b);
                foreach (var r in members)
                {
                    tracks[r].batch = b;
                }
            }

            start = end;
        }
    }

    private unsafe Batch? Merge(Material look, List<MeshRenderer> members, int vertexCount)
    {
        if (vertexCount > MaxVertices)
        {
            // One mesh too big to merge with anything: it stays a draw of its own.
            return null;
        }

        int indexCount = 0;
        foreach (var r in members)
        {
            var m = meshes.Get(r.mesh).Mesh;
            indexCount += m.Indices != null ? m.TriangleCount * 3 : m.VertexCount;
        }

        var mesh = new RlMesh(vertexCount, indexCount / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var pos = mesh.VerticesAs<Vector3>();
        var nrm = mesh.NormalsAs<Vector3>();
        var idx = mesh.IndicesAs<ushort>();
        mesh.TexCoordsAs<Vector2>().Clear();
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        int v = 0, k = 0;
        foreach (var r in members)
        {
            var gpu = meshes.Get(r.mesh);
            Matrix4x4 model = Handedness.ModelMatrix(matrices.Of(r.transform));
            if (gpu.HasLocal)
            {
                model = gpu.Local * model;
            }

            var normalMatrix = Matrix4x4.Invert(model, out var inv) ? Matrix4x4.Transpose(inv) : model;
            var src = gpu.Mesh;
            var sp = new ReadOnlySpan<Vector3>(src.Vertices, src.VertexCount);
            var sn = new ReadOnlySpan<Vector3>(src.Normals, src.VertexCount);
            for (int i = 0; i < sp.Length; i++)
            {
                var p = Vector3.Transform(sp[i], model);
                pos[v + i] = p;
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
                var n = Vector3.TransformNormal(sn[i], normalMatrix);
                nrm[v + i] = n.LengthSquared() > 0f ? Vector3.Normalize(n) : n;
            }

            if (src.Indices != null)
            {
                var si = new ReadOnlySpan<ushort>(src.Indices, src.TriangleCount * 3);
                foreach (ushort i in si)
                {
                    idx[k++] = (ushort)(v + i);
                }
            }
            else
            {
                for (int i = 0; i < src.VertexCount; i++)
                {
                    idx[k++] = (ushort)(v + i);
                }
            }

            v += src.VertexCount;
        }

        Rl.UploadMesh(ref mesh, false);
        return new Batch(look, mesh, min, max, new List<MeshRenderer>(members));
    }

    private void Release(Batch b)
    {
        foreach (var r in b.members)
        {
            if (tracks.TryGetValue(r, out var t) && t.batch == b)
            {
                t.batch = null;
            }
        }

        Rl.UnloadMesh(b.mesh);
    }

    /// <summary>Forgets renderers not offered for a while (destroyed or long hidden).</summary>
    private void Prune()
    {
        List<MeshRenderer>? gone = null;
        foreach (var (r, t) in tracks)
        {
            if (frame - t.seen > 600 && t.batch is null)
            {
                (gone ??= new()).Add(r);
            }
        }

        if (gone is not null)
        {
            foreach (var r in gone)
            {
                tracks.Remove(r);
            }
        }
    }

    public void Dispose() => Clear();

    private sealed class Track
    {
        public int pose = -1;
        public Material? material;
        public Mesh? mesh;
        public Transform? parent;
        public int still;
        public int seen;
        public Batch? batch;
    }

    /// <summary>One merged mesh in world space with its material and the renderers it stands for.</summary>
    internal sealed class Batch(Material material, RlMesh mesh, Vector3 min, Vector3 max, List<MeshRenderer> members)
    {
        public readonly Material material = material;
        public readonly RlMesh mesh = mesh;
        public readonly Vector3 min = min;
        public readonly Vector3 max = max;
        public readonly List<MeshRenderer> members = members;
        public int present;
        public bool broken;
    }
}
