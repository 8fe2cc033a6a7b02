using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>Triangles ready for upload: positions, normals and indices, fronts wound counter-clockwise.</summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, int[] Indices);
