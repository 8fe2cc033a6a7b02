using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>
/// What the people of the shop are built from: primitive parts that are only drawn, and the trunk (torso, neck
/// and head, front along +z) that customers and the hired employee share.
/// </summary>
public static class FigureParts
{
    /// <summary>The torso in <paramref name="clothes"/>, the neck and the head in <paramref name="skin"/>.</summary>
    public static void Trunk(Transform model, Material clothes, Material skin)
    {
        Part("Torso", model, new Vector3(0f, 1.17f, 0f), new Vector3(0.42f, 0.66f, 0.26f), clothes, Mesh.Capsule);
        Part("Neck", model, new Vector3(0f, 1.5f, 0f), new Vector3(0.09f, 0.08f, 0.09f), skin, Mesh.Cylinder);
        Part("Head", model, new Vector3(0f, 1.64f, 0f), new Vector3(0.23f, 0.25f, 0.23f), skin, Mesh.Sphere);
    }

    /// <summary>A part of <paramref name="mesh"/>'s shape, centred and sized like a box, with no collider.</summary>
    public static void Part(string name, Transform parent, Vector3 centre, Vector3 size, Material material, Mesh mesh)
    {
        var part = Blocks.Box(name, parent, centre, size, material, Solidity.None);
        part.GetComponent<MeshRenderer>()!.mesh = mesh;
    }
}
