using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// World matrices keyed on each transform's pose counter, so a world full of still objects is not walked up its
/// parent chains every frame.
/// </summary>
internal sealed class WorldMatrices
{
    private readonly Dictionary<Transform, (int Version, Transform? Parent, Matrix4x4 Matrix)> cache = new(ReferenceEqualityComparer.Instance);

    public Matrix4x4 Of(Transform t)
    {
        if (cache.TryGetValue(t, out var hit) && hit.Version == t.PoseVersion && hit.Parent == t.parent)
        {
            return hit.Matrix;
        }

        var m = t.localToWorldMatrix;
        cache[t] = (t.PoseVersion, t.parent, m);
        return m;
    }

    /// <summary>Forgets destroyed transforms; called now and then rather than every frame.</summary>
    public void Prune()
    {
        List<Transform>? dead = null;
        foreach (var t in cache.Keys)
        {
            if (!t.Exists())
            {
                (dead ??= new()).Add(t);
            }
        }

        if (dead is not null)
        {
            foreach (var t in dead)
            {
                cache.Remove(t);
            }
        }
    }

    public void Clear() => cache.Clear();
}
