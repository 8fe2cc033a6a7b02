using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Shopfront.Platform;

/// <summary>
/// Deep copy of an object tree. Every component field is copied as it is at that moment; references into
/// the copied tree are remapped to the copies, references outside it are kept, lists and arrays are copied
/// with the same remapping, and plain records marked [Serializable] are deep-copied. Fields marked
/// [NonSerialized] keep the fresh component's own value, which is how run-time listeners stay behind.
/// </summary>
internal static class Cloner
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation, bool keepName)
    {
        if (!original.Exists())
        {
            throw new ArgumentException("cannot clone a destroyed object", nameof(original));
        }

        Scene target = parent?.gameObject.scene ?? Scene.CreationTarget;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        GameObject copy = CreateShell(original, target, map, pairs);
        copy.name = keepName ? original.name : original.name + "(Clone)";

        foreach (var (from, to) in pairs)
        {
            CopyFields(from, to, map);
            to.AfterClone();
        }

        var t = copy.transform;
        if (parent is not null)
        {
            t.SetParentRaw(parent);
        }

        if (position is { } p)
        {
            t.position = p;
        }

        if (rotation is { } r)
        {
            t.rotation = r;
        }

        if (target.IsAwake && copy.activeInHierarchy)
        {
            Lifecycle.Activate(copy);
        }

        return copy;
    }

    /// <summary>The component of the copy's root that stands where <paramref name="original"/> stood on the template's root.</summary>
    public static Component FindCounterpart(Component original, GameObject copyRoot)
    {
        int index = original.gameObject.components.IndexOf(original);
        return copyRoot.components[index];
    }

    private static GameObject CreateShell(GameObject src, Scene target, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var go = GameObject.CreateRaw(src.name, target);
        go.tag = src.tag;
        go.layer = src.layer;
        go.activeFlag = src.activeFlag;
        map[src] = go;
        map[src.transform] = go.transform;
        var st = src.transform;
        go.transform.SetLocalPoseRaw(st.localPosition, st.localRotation, st.localScale);

        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed)
            {
                continue;
            }

            var nc = (Component)(System.Activator.CreateInstance(c.GetType(), nonPublic: true)
                ?? RuntimeHelpers.GetUninitializedObject(c.GetType()));
            nc.owner = go;
            go.components.Add(nc);
            target.RegisterComponent(nc);
            if (c is Behaviour b && nc is Behaviour nb)
            {
                nb.SetEnabledSilently(b.enabled);
            }

            map[c] = nc;
            pairs.Add((c, nc));
        }

        foreach (var child in src.transform.children)
        {
            if (child.gameObject.destroyed)
            {
                continue;
            }

            var cc = CreateShell(child.gameObject, target, map, pairs);
            cc.transform.SetParentRaw(go.transform);
        }

        return go;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        return FieldCache.GetOrAdd(type, static t =>
        {
            var list = new List<FieldInfo>();
            for (Type? cur = t; cur is not null && cur != typeof(Component) && cur != typeof(Behaviour) && cur != typeof(EngineObject) && cur != typeof(object); cur = cur.BaseType)
            {
                foreach (var f in cur.GetFields(InstanceFields))
                {
                    if (!IsTransient(f) && !f.IsInitOnly)
                    {
                        list.Add(f);
                    }
                    else if (f.IsInitOnly && !IsTransient(f) && IsCollection(f.FieldType))
                    {
                        // Read-only collection fields are refilled in place.
                        list.Add(f);
                    }
                }
            }

            return list.ToArray();
        });
    }

    private static bool IsTransient(FieldInfo f) => f.IsDefined(typeof(NonSerializedAttribute), false);

    private static bool IsCollection(Type t) => t.IsArray || typeof(IList).IsAssignableFrom(t) || typeof(IDictionary).IsAssignableFrom(t);

    private static void CopyFields(object from, object to, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(from.GetType()))
        {
            object? value = f.GetValue(from);
            object? copied = CopyValue(value, map);
            if (f.IsInitOnly)
            {
                RefillInPlace(f.GetValue(to), copied);
            }
            else
            {
                f.SetValue(to, copied);
            }
        }
    }

    private static void RefillInPlace(object? target, object? source)
    {
        if (target is IList tl && source is IList sl && !target.GetType().IsArray)
        {
            tl.Clear();
            foreach (var item in sl)
            {
                tl.Add(item);
            }
        }
        else if (target is IDictionary td && source is IDictionary sd)
        {
            td.Clear();
            foreach (DictionaryEntry e in sd)
            {
                td[e.Key] = e.Value;
            }
        }
    }

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case EngineObject eo:
                return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            case Delegate d:
                return Rebind(d, map);
        }

        Type type = value.GetType();
        if (type.IsValueType)
        {
            return value;
        }

        if (map.TryGetValue(value, out var seen))
        {
            return seen;
        }

        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            map[value] = copy;
            for (int i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i), map), i);
            }

            return copy;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var src = (IList)value;
            var copy = (IList)System.Activator.CreateInstance(type, src.Count)!;
            map[value] = copy;
            foreach (var item in src)
            {
                copy.Add(CopyValue(item, map));
            }

            return copy;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var src = (IDictionary)value;
            var copy = (IDictionary)System.Activator.CreateInstance(type)!;
            map[value] = copy;
            foreach (DictionaryEntry e in src)
            {
                copy[CopyValue(e.Key, map)!] = CopyValue(e.Value, map);
            }

            return copy;
        }

        if (IsRecord(type))
        {
            var copy = System.Activator.CreateInstance(type, nonPublic: true) ?? RuntimeHelpers.GetUninitializedObject(type);
            map[value] = copy;
            CopyRecordFields(value, copy, map);
            return copy;
        }

        // Assets (meshes, materials, sprites, clips, controllers) and anything else are shared.
        return value;
    }

    private static void CopyRecordFields(object from, object to, Dictionary<object, object> map)
    {
        for (Type? cur = from.GetType(); cur is not null && cur != typeof(object); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(InstanceFields))
            {
                if (IsTransient(f))
                {
                    continue;
                }

                object? copied = CopyValue(f.GetValue(from), map);
                if (f.IsInitOnly)
                {
                    RefillInPlace(f.GetValue(to), copied);
                }
                else
                {
                    f.SetValue(to, copied);
                }
            }
        }
    }

    private static bool IsRecord(Type type)
    {
        if (!type.IsDefined(typeof(SerializableAttribute), false))
        {
            return false;
        }

        string? asm = type.Assembly.GetName().Name;
        return asm is not null && !asm.StartsWith("System", StringComparison.Ordinal) && !asm.StartsWith("Microsoft", StringComparison.Ordinal)
            && asm != "mscorlib" && asm != "netstandard";
    }

    /// <summary>A listener bound to a component inside the tree is bound to its copy.</summary>
    private static Delegate? Rebind(Delegate d, Dictionary<object, object> map)
    {
        var parts = d.GetInvocationList();
        Delegate? result = null;
        foreach (var part in parts)
        {
            Delegate one = part;
            if (part.Target is EngineObject eo && map.TryGetValue(eo, out var mapped))
            {
                one = Delegate.CreateDelegate(part.GetType(), mapped, part.Method);
            }

            result = Delegate.Combine(result, one);
        }

        return result;
    }
}
