using System.Numerics;
using RlMesh = Raylib_cs.Mesh;

namespace Shopfront.Platform.Raylib;

/// <summary>An uploaded mesh and the fix-up applied before the model matrix (the library's cylinder sits on its base).</summary>
internal readonly record struct GpuMesh(RlMesh Mesh, Matrix4x4 Local, bool HasLocal);
