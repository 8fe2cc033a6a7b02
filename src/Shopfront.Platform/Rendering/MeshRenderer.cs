using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Behaviour
{
    public Mesh mesh = Mesh.Cube;
    public Material? material;

    /// <summary>
    /// A mark the drawing backend keeps on the renderer: the number of the frame in which it last found the
    /// renderer under a <see cref="ViewOverlay"/>. The engine itself never reads it.
    /// </summary>
    public int OverlayFrame { get; set; } = -1;

    /// <summary>The renderer's material; assign to swap it, as the placement ghost does between green and red.</summary>
    public Material? sharedMaterial
    {
        get => material;
        set => material = value;
    }

    /// <summary>World-space centre and half extents of an axis-aligned box around the mesh.</summary>
    public (Vector3 Center, Vector3 Extents) bounds
    {
        get
        {
            var m = transform.localToWorldMatrix;
            Vector3 e = mesh.LocalExtents;
            Vector3 c = Vector3.Transform(Vector3.Zero, m);
            var ax = new Vector3(MathF.Abs(m.M11), MathF.Abs(m.M12), MathF.Abs(m.M13)) * e.X;
            var ay = new Vector3(MathF.Abs(m.M21), MathF.Abs(m.M22), MathF.Abs(m.M23)) * e.Y;
            var az = new Vector3(MathF.Abs(m.M31), MathF.Abs(m.M32), MathF.Abs(m.M33)) * e.Z;
            return (c, ax + ay + az);
        }
    }
}
