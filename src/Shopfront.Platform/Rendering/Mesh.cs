using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// A shape to draw. Primitives are unit sized and centred on the origin (cube 1×1×1, cylinder and capsule
/// 1 wide and 1 high, sphere of diameter 1, plane 1×1 in x/z facing +y); custom meshes carry triangles.
/// </summary>
public sealed class Mesh
{
    public static readonly Mesh Cube = new(MeshKind.Cube);
    public static readonly Mesh Cylinder = new(MeshKind.Cylinder);
    public static readonly Mesh Sphere = new(MeshKind.Sphere);
    public static readonly Mesh Capsule = new(MeshKind.Capsule);
    public static readonly Mesh Plane = new(MeshKind.Plane);

    private Mesh(MeshKind kind) => Kind = kind;

    public Mesh(Vector3[] vertices, Vector3[] normals, int[] triangles)
    {
        Kind = MeshKind.Custom;
        Vertices = vertices;
        Normals = normals;
        Triangles = triangles;
    }

    public MeshKind Kind { get; }

    public Vector3[] Vertices { get; } = Array.Empty<Vector3>();

    public Vector3[] Normals { get; } = Array.Empty<Vector3>();

    public int[] Triangles { get; } = Array.Empty<int>();

    /// <summary>Half extents of the mesh around its centre, before the transform's scale.</summary>
    public Vector3 LocalExtents => Kind switch
    {
        MeshKind.Plane => new Vector3(0.5f, 0f, 0.5f),
        MeshKind.Custom when Vertices.Length > 0 => Vertices.Aggregate(Vector3.Zero, (m, v) => Vector3.Max(m, Vector3.Abs(v))),
        _ => new Vector3(0.5f),
    };
}
