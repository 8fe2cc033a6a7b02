/*
 * Stores only the local pose and works out world values on each read by going up the parent chain.
 * World setters convert their value into the parent's space and hand it to the local setters,
 * which end in Touch; that bumps poseVersion and marks tracked colliders as moved through the
 * whole subtree. SetParentRaw changes the links and the scene, while SetParent wraps it with the
 * cycle check, the kept world pose and the activity update.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Position, rotation and scale in a parent chain; children are kept in order.</summary>
public sealed class Transform : Component
{
    /// <summary>
    /// Must agree with the parent's children list: world poses are read up through this link, and
    /// Touch goes down through that list.
    /// </summary>
    [NonSerialized]
    internal Transform? parentRef;

    [NonSerialized]
    internal readonly List<Transform> children = new();

    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;

    /// <summary>Bumped on every pose change of this transform or an ancestor; caches key on it.</summary>
    [NonSerialized]
    internal int poseVersion;

    /// <summary>Colliders on this object that the physics world files; they hear of every pose change.</summary>
    [NonSerialized]
    private List<Collider>? liveColliders;

    /// <summary>
    /// Changes whenever this transform's pose or an ancestor's changes, so a renderer can keep a matrix or a
    /// merged mesh until it does.
    /// </summary>
    public int PoseVersion => poseVersion;

    public Transform? parent => parentRef;

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parentRef is not null)
            {
                t = t.parentRef;
            }

            return t;
        }
    }

    public int childCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => parentRef?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentRef is null)
        {
            return;
        }

        // Taking it out first means the index counts the remaining siblings. In A, B, C, moving A
        // to index 5 leaves B, C, clamps to 2 and gives B, C, A.
        parentRef.children.Remove(this);
        parentRef.children.Insert(Math.Clamp(index, 0, parentRef.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The direct child with this name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform? cur = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in cur!.children)
            {
                if (c.gameObject.name == part && !c.destroyed)
                {
                    next = c;
                    // The first live match is final: a later sibling of the same name is not tried
                    // if the rest of the path fails under this one.
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            cur = next;
        }

        return cur;
    }

    /// <summary>Depth-first search of all descendants by name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.gameObject.name == name)
            {
                return c;
            }

            var d = c.FindDeep(name);
            if (d is not null)
            {
                return d;
            }
        }

        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as its own child; SetParent relies on that to
        // refuse a transform as its own parent.
        for (Transform? t = this; t is not null; t = t.parentRef)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    public Vector3 localPosition
    {
        get => localPos;
        set
        {
            localPos = value;
            Touch();
        }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            // Kept at unit length so that rounding does not build up when rotations are multiplied
            // again and again.
            localRot = Quaternion.Normalize(value);
            Touch();
        }
    }

    public Vector3 localScale
    {
        get => localScl;
        set
        {
            localScl = value;
            Touch();
        }
    }

    public Vector3 localEulerAngles
    {
        get => Rotation.ToEuler(localRot);
        set => localRotation = Rotation.Euler(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            // Vectors are rows here, so the leftmost factor applies first: scale, rotation,
            // translation, then the parent. With scale 2 and position (1,0,0), the unrotated point
            // (1,0,0) goes to (3,0,0).
            var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
            return parentRef is null ? local : local * parentRef.localToWorldMatrix;
        }
    }

    /// <summary>
    /// A zero scale on some axis up the chain leaves no inverse; identity is returned then, so
    /// points pass through unchanged instead of turning into NaN.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 position
    {
        get => parentRef is null ? localPos : parentRef.TransformPoint(localPos);
        set => localPosition = parentRef is null ? value : parentRef.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        // The right-hand rotation applies first, so the local turn comes before the parent's. The
        // setter cancels the parent from the left: under a parent turned 90 degrees about Y, a
        // world turn of 120 is stored as 30.
        get => parentRef is null ? localRot : Quaternion.Normalize(parentRef.rotation * localRot);
        set => localRotation = parentRef is null ? value : Quaternion.Inverse(parentRef.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Rotation.ToEuler(rotation);
        set => rotation = Rotation.Euler(value);
    }

    /// <summary>
    /// Multiplies scales axis by axis and ignores rotation, so it is only approximate when a
    /// rotated child sits under an unevenly scaled parent.
    /// </summary>
    public Vector3 lossyScale
    {
        get
        {
            Vector3 s = localScl;
            for (var p = parentRef; p is not null; p = p.parentRef)
            {
                s *= p.localScl;
            }

            return s;
        }
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Rotation.LookRotation(value);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);

    /// <summary>
    /// Applies rotation alone, so position and scale have no effect and the vector keeps its
    /// length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);

    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));

    public void SetPositionAndRotation(Vector3 p, Quaternion r)
    {
        rotation = r;
        position = p;
    }

    public void Translate(Vector3 delta) => position += delta;

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => localRotation = localRot * Rotation.Euler(euler);

    public void LookAt(Vector3 worldPoint) => rotation = Rotation.LookRotation(worldPoint - position);

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves this transform under another; with keepWorldPose the world position, rotation and (as far as it can) scale stay.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose)
    {
        if (newParent == parentRef)
        {
            return;
        }

        // A loop in the chain would keep the walks up to the root, and the recursion in Touch,
        // from ending.
        if (newParent is not null && newParent.IsChildOf(this))
        {
            throw new InvalidOperationException("a transform cannot become its own descendant");
        }

        // Read before the links change, because these values all depend on the old parent.
        Vector3 wp = position;
        Quaternion wr = rotation;
        Vector3 ws = lossyScale;
        bool wasActive = gameObject.activeInHierarchy;
        SetParentRaw(newParent);
        if (keepWorldPose)
        {
            rotation = wr;
            position = wp;
            Vector3 ps = newParent?.lossyScale ?? Vector3.One;
            // Dividing by the new parent's world scale keeps the size: world scale 2 under a
            // parent of scale 4 is stored as 0.5.
            localScale = new Vector3(Div(ws.X, ps.X), Div(ws.Y, ps.Y), Div(ws.Z, ps.Z));
        }

        Touch();
        Lifecycle.HierarchyActivityMayHaveChanged(gameObject, wasActive);
    }

    /// <summary>
    /// A parent scale near zero cannot be divided out, so the world scale is kept as it is rather
    /// than becoming infinite or NaN.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    /// <summary>
    /// Leaves the local pose alone, so the world pose shifts with the new parent, and makes no
    /// cycle check; the caller must rule loops out.
    /// </summary>
    internal void SetParentRaw(Transform? newParent)
    {
        parentRef?.children.Remove(this);
        parentRef = newParent;
        newParent?.children.Add(this);
        // An object lives in its parent's scene, so the whole subtree moves along. Detaching to
        // null leaves it in its present scene.
        if (newParent is not null && newParent.gameObject.scene != gameObject.scene)
        {
            Scene.Move(gameObject, newParent.gameObject.scene);
        }

        Touch();
    }

    /// <summary>
    /// Sets all three parts with a single Touch. The rotation is stored without normalizing, so it
    /// should come in at unit length.
    /// </summary>
    internal void SetLocalPoseRaw(Vector3 p, Quaternion r, Vector3 s)
    {
        localPos = p;
        localRot = r;
        localScl = s;
        Touch();
    }

    internal void Track(Collider c) => (liveColliders ??= new(1)).Add(c);

    internal void Untrack(Collider c) => liveColliders?.Remove(c);

    private void Touch()
    {
        poseVersion++;
        if (liveColliders is { Count: > 0 } live)
        {
            // MarkMoved must not track or untrack colliders on this transform, since changing the
            // list during the loop throws.
            foreach (var c in live)
            {
                c.world?.MarkMoved(c);
            }
        }

        foreach (var c in children)
        {
            c.Touch();
        }
    }
}
