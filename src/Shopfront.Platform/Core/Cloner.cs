/*
 * Copies a GameObject tree in two passes. CreateShell first builds the empty objects and
 * components and records each source and its copy in a map; then a compiled copier per component
 * type fills the fields, looking references up in that map. The shells must all exist before the
 * first field is filled, because a field may point at a component that comes later in the tree.
 * CopyValue does the recursive work for lists, arrays, dictionaries, records and delegates, and
 * enters what it copies in the same map. Type plans are cached for all threads, while the maps are
 * pooled per thread.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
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
/// <remarks>
/// A restored scene clones thousands of units in one frame, so reflection runs once per type: each type gets a
/// compiled field copier and a compiled constructor, and collections get a typed copier.
/// </remarks>
internal static class Cloner
{
    /// <summary>
    /// DeclaredOnly makes the field walks read one class level at a time, so private fields of base
    /// classes are found and no field is listed twice.
    /// </summary>
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Clearing a table costs its whole capacity, so small clones (a unit) and large ones (a fixture) keep
    // tables of their own size.
    private const int SmallTree = 256;

    private static readonly ConcurrentDictionary<Type, TypePlan> Plans = new();

    /// <summary>
    /// Per thread, so renting needs no lock. The stack is created on first use, because an
    /// initializer on a thread-static field would run for one thread only.
    /// </summary>
    [ThreadStatic]
    private static Stack<CloneContext>? smallPool;

    [ThreadStatic]
    private static Stack<CloneContext>? largePool;

    /// <summary>
    /// Fills an object that already exists, unlike CollectionCopier, which creates the copy and
    /// enters it in the map itself.
    /// </summary>
    private delegate void FieldCopier(object from, object to, Dictionary<object, object> map);

    private delegate object CollectionCopier(object value, Dictionary<object, object> map);

    /// <summary>
    /// Decides what CopyValue does with a reference: Shared and OtherArray hand back the same
    /// object, Record goes through the constructor and field copier, and the rest go through a
    /// typed collection copier.
    /// </summary>
    private enum Kind
    {
        Shared,
        Record,
        List,
        Dictionary,
        Array,
        OtherArray,
    }

    public static GameObject Clone(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation, bool keepName)
    {
        if (!original.Exists())
        {
            throw new ArgumentException("cannot clone a destroyed object", nameof(original));
        }

        // Without a parent the copy goes to the scene that is current for creation, not to the
        // original's scene.
        Scene target = parent?.gameObject.scene ?? Scene.CreationTarget;
        var context = Rent(original);
        GameObject copy;
        try
        {
            var map = context.Map;
            var pairs = context.Pairs;
            copy = CreateShell(original, target, map, pairs);
            // Only the root is renamed: a crate with a lid becomes "Crate(Clone)" with a child
            // still called "Lid".
            copy.name = keepName ? original.name : original.name + "(Clone)";

            foreach (var (from, to) in pairs)
            {
                PlanOf(from.GetType(), component: true).CopyFields!(from, to, map);
                // Runs as soon as this component's own fields are in. Components later in the list
                // exist by now, but their fields may still hold constructor values, so AfterClone
                // must not rely on them.
                to.AfterClone();
            }
        }
        finally
        {
            // In a finally block so that a constructor or AfterClone that throws does not cost the
            // pool its table.
            Return(context);
        }

        var t = copy.transform;
        if (parent is not null)
        {
            t.SetParentRaw(parent);
        }

        // CreateShell gave the root the source's local pose; a position or rotation passed in
        // replaces it, and null leaves it alone.
        if (position is { } p)
        {
            t.position = p;
        }

        if (rotation is { } r)
        {
            t.rotation = r;
        }

        // Comes last, so lifecycle code sees filled fields and the final parent and pose. The
        // parent must be set first because activeInHierarchy depends on it as well as on the
        // copy's own flag.
        if (target.IsAwake && copy.activeInHierarchy)
        {
            Lifecycle.Activate(copy);
        }

        return copy;
    }

    /// <summary>The component of the copy's root that stands where <paramref name="original"/> stood on the template's root.</summary>
    public static Component FindCounterpart(Component original, GameObject copyRoot)
    {
        // Matches by position: CreateShell adds components in the source's order, so the component
        // at index 2 is looked up at index 2 of the copy. This relies on the two lists still
        // lining up.
        int index = original.gameObject.components.IndexOf(original);
        return copyRoot.components[index];
    }

    /// <summary>
    /// A context leaves the stack while in use, so a clone started from inside another one, for
    /// instance by AfterClone, gets a map of its own.
    /// </summary>
    private static CloneContext Rent(GameObject original)
    {
        int size = TreeSize(original);
        var stack = size > SmallTree ? largePool ??= new Stack<CloneContext>() : smallPool ??= new Stack<CloneContext>();
        var context = stack.Count > 0 ? stack.Pop() : new CloneContext();
        context.Map.EnsureCapacity(size);
        return context;
    }

    private static void Return(CloneContext context)
    {
        // EnsureCapacity(0) changes nothing and returns the present capacity. The pool is chosen
        // by what the table has grown to, not by what was asked for: one rented for 200 entries
        // that grew past 512 while copying lists goes to the large pool.
        bool large = context.Map.EnsureCapacity(0) > 2 * SmallTree;
        var stack = large ? largePool ??= new Stack<CloneContext>() : smallPool ??= new Stack<CloneContext>();
        // Emptying keeps the capacity for the next clone but drops the references, which would
        // otherwise keep both trees in memory from the pool.
        context.Map.Clear();
        context.Pairs.Clear();
        stack.Push(context);
    }

    /// <summary>About how many entries the remapping table will hold: every object and component, and some room for lists.</summary>
    private static int TreeSize(GameObject root)
    {
        // Counts components twice to leave room for their collections. A root with 3 components
        // and one child with 1 gives 1 + 6 + 1 + 2 = 10. Too low an estimate only makes the table
        // grow.
        int size = 1 + (root.components.Count * 2);
        var children = root.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            size += TreeSize(children[i].gameObject);
        }

        return size;
    }

    /// <summary>
    /// Builds the tree depth first, so an object's components come before its children's in the
    /// pairs list. The Raw calls and the silent enabled flag set up state here, and activation is
    /// left to the end of Clone.
    /// </summary>
    private static GameObject CreateShell(GameObject src, Scene target, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var go = GameObject.CreateRaw(src.name, target);
        go.components.EnsureCapacity(src.components.Count);
        go.transform.children.EnsureCapacity(src.transform.children.Count);
        go.tag = src.tag;
        go.layer = src.layer;
        go.activeFlag = src.activeFlag;
        map[src] = go;
        map[src.transform] = go.transform;
        var st = src.transform;
        go.transform.SetLocalPoseRaw(st.localPosition, st.localRotation, st.localScale);

        var components = src.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // The new object already has its transform, mapped above. A destroyed component gets
            // no copy and no map entry, so a reference to it keeps pointing at the source's one.
            if (c is Transform || c.destroyed)
            {
                continue;
            }

            var nc = (Component)PlanOf(c.GetType(), component: true).Create();
            nc.owner = go;
            go.components.Add(nc);
            target.RegisterComponent(nc);
            // The enabled flag lives in a private field of Behaviour, where ComponentFields stops,
            // so it is carried over here. The property setter would report the change to Lifecycle
            // before the copy is ready.
            if (c is Behaviour b && nc is Behaviour nb)
            {
                nb.SetEnabledSilently(b.enabled);
            }

            map[c] = nc;
            pairs.Add((c, nc));
        }

        var children = src.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // Skips the whole branch below a destroyed child as well.
            if (child.gameObject.destroyed)
            {
                continue;
            }

            var cc = CreateShell(child.gameObject, target, map, pairs);
            cc.transform.SetParentRaw(go.transform);
        }

        return go;
    }

    private static TypePlan PlanOf(Type type, bool component = false)
    {
        if (Plans.TryGetValue(type, out var plan))
        {
            return plan;
        }

        plan = BuildPlan(type, component);
        // Two threads may build the same plan at once; GetOrAdd makes both use the one stored
        // first.
        return Plans.GetOrAdd(type, plan);
    }

    private static TypePlan BuildPlan(Type type, bool component)
    {
        // Tests the type as well as the flag, so the cached plan is the same whichever caller asks
        // first.
        if (component || typeof(Component).IsAssignableFrom(type))
        {
            return new TypePlan(Kind.Shared, ConstructorOf(type), BuildFieldCopier(type, ComponentFields(type), refillAnyReference: false), null);
        }

        if (type.IsSZArray)
        {
            var element = type.GetElementType()!;
            return new TypePlan(Kind.Array, null, null, CollectionCopierOf(nameof(CopyArray), element));
        }

        // Arrays with several dimensions, such as int[,], do not fit the T[] copier; CopyValue
        // returns them as they are.
        if (type.IsArray)
        {
            return new TypePlan(Kind.OtherArray, null, null, null);
        }

        // Matches List<T> itself. A class derived from it falls through to the record test below.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return new TypePlan(Kind.List, null, null, CollectionCopierOf(nameof(CopyList), type.GetGenericArguments()));
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            return new TypePlan(Kind.Dictionary, null, null, CollectionCopierOf(nameof(CopyDictionary), type.GetGenericArguments()));
        }

        if (IsRecord(type))
        {
            return new TypePlan(Kind.Record, ConstructorOf(type), BuildFieldCopier(type, RecordFields(type), refillAnyReference: true), null);
        }

        // Assets (meshes, materials, sprites, clips, controllers) and anything else are shared.
        return new TypePlan(Kind.Shared, null, null, null);
    }

    /// <summary>
    /// Stops at the engine base classes, whose state (owner, enabled flag) CreateShell sets itself;
    /// copying it would tie the copy to the source's object.
    /// </summary>
    private static List<FieldInfo> ComponentFields(Type type)
    {
        var list = new List<FieldInfo>();
        for (Type? cur = type; cur is not null && cur != typeof(Component) && cur != typeof(Behaviour) && cur != typeof(EngineObject) && cur != typeof(object); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(InstanceFields))
            {
                // Read-only collection fields are refilled in place; other read-only fields keep the fresh value.
                if (!IsTransient(f) && (!f.IsInitOnly || IsCollection(f.FieldType)))
                {
                    list.Add(f);
                }
            }
        }

        return list;
    }

    /// <summary>
    /// Unlike ComponentFields this keeps all read-only fields, and the field copier decides which
    /// of them can be refilled.
    /// </summary>
    private static List<FieldInfo> RecordFields(Type type)
    {
        var list = new List<FieldInfo>();
        for (Type? cur = type; cur is not null && cur != typeof(object); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(InstanceFields))
            {
                if (!IsTransient(f))
                {
                    list.Add(f);
                }
            }
        }

        return list;
    }

    /// <summary>
    /// Compiles <c>to.f = copy(from.f)</c> for every field: values and strings are assigned as they are,
    /// references go through the remapping, read-only collections are refilled in place.
    /// </summary>
    private static FieldCopier BuildFieldCopier(Type type, List<FieldInfo> fields, bool refillAnyReference)
    {
        var from = Expression.Parameter(typeof(object), "from");
        var to = Expression.Parameter(typeof(object), "to");
        var map = Expression.Parameter(typeof(Dictionary<object, object>), "map");
        var typedFrom = Expression.Variable(type, "source");
        var typedTo = Expression.Variable(type, "copy");
        var body = new List<Expression>
        {
            Expression.Assign(typedFrom, Expression.Convert(from, type)),
            Expression.Assign(typedTo, Expression.Convert(to, type)),
        };
        var copyValue = typeof(Cloner).GetMethod(nameof(CopyValue), BindingFlags.Static | BindingFlags.NonPublic)!;
        var mapObject = typeof(Cloner).GetMethod(nameof(MapEngineObject), BindingFlags.Static | BindingFlags.NonPublic)!;
        var refill = typeof(Cloner).GetMethod(nameof(RefillInPlace), BindingFlags.Static | BindingFlags.NonPublic)!;

        foreach (var f in fields)
        {
            var source = Expression.Field(typedFrom, f);
            var destination = Expression.Field(typedTo, f);
            Type ft = f.FieldType;
            // An expression tree cannot assign a read-only field, so the collection the
            // constructor put there is refilled from a remapped copy.
            if (f.IsInitOnly)
            {
                if (!ft.IsValueType && (refillAnyReference || IsCollection(ft)))
                {
                    var copied = Expression.Call(copyValue, Expression.Convert(source, typeof(object)), map);
                    body.Add(Expression.Call(refill, Expression.Convert(destination, typeof(object)), copied));
                }

                continue;
            }

            // A struct is assigned whole, so references held inside it are not remapped. Pointers
            // belong here because they cannot be converted to object.
            if (ft.IsValueType || ft == typeof(string) || ft.IsPointer)
            {
                body.Add(Expression.Assign(destination, source));
            }
            else if (typeof(EngineObject).IsAssignableFrom(ft))
            {
                // The declared type already proves this is an engine object, so the general type
                // switch in CopyValue is skipped.
                var mapped = Expression.Call(mapObject, Expression.Convert(source, typeof(EngineObject)), map);
                body.Add(Expression.Assign(destination, Expression.Convert(mapped, ft)));
            }
            else
            {
                var copied = Expression.Call(copyValue, Expression.Convert(source, typeof(object)), map);
                body.Add(Expression.Assign(destination, Expression.Convert(copied, ft)));
            }
        }

        body.Add(Expression.Empty());
        var block = Expression.Block(new[] { typedFrom, typedTo }, body);
        return Expression.Lambda<FieldCopier>(block, from, to, map).Compile();
    }

    private static Func<object> ConstructorOf(Type type)
    {
        var ctor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (ctor is null || type.IsAbstract)
        {
            // Without a parameterless constructor no field initializers run: fields the copier
            // does not fill stay zero or null.
            return () => RuntimeHelpers.GetUninitializedObject(type);
        }

        return Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(ctor), typeof(object))).Compile();
    }

    private static CollectionCopier CollectionCopierOf(string method, params Type[] arguments)
    {
        var generic = typeof(Cloner).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(arguments);
        return generic.CreateDelegate<CollectionCopier>();
    }

    private static bool IsTransient(FieldInfo f) => f.IsDefined(typeof(NonSerializedAttribute), false);

    private static bool IsCollection(Type t) => t.IsArray || typeof(IList).IsAssignableFrom(t) || typeof(IDictionary).IsAssignableFrom(t);

    private static void RefillInPlace(object? target, object? source)
    {
        // A null target matches neither branch and is left alone. So is an array, which has a
        // fixed size and cannot take Add.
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

    /// <summary>
    /// Null and objects outside the cloned tree come back unchanged.
    /// </summary>
    private static EngineObject? MapEngineObject(EngineObject? value, Dictionary<object, object> map) =>
        value is not null && map.TryGetValue(value, out var mapped) ? (EngineObject)mapped : value;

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
        // Comes before the plan lookup, so a struct marked [Serializable] is never treated as a
        // record.
        if (type.IsValueType)
        {
            return value;
        }

        var plan = PlanOf(type);
        if (plan.Kind == Kind.Shared)
        {
            return value;
        }

        // Keeps sharing intact: two fields that hold the same list get the same copied list, not
        // one each.
        if (map.TryGetValue(value, out var seen))
        {
            return seen;
        }

        switch (plan.Kind)
        {
            case Kind.Record:
                var copy = plan.Create();
                // Entered before the fields are copied, so a cycle ends: if A points to B and B
                // back to A, the inner visit finds A's copy here. The collection copiers do the
                // same.
                map[value] = copy;
                plan.CopyFields!(value, copy, map);
                return copy;
            case Kind.OtherArray:
                return value;
            default:
                return plan.CopyCollection!(value, map);
        }
    }

    private static object CopyArray<T>(object value, Dictionary<object, object> map)
    {
        var src = (T[])value;
        var copy = new T[src.Length];
        map[value] = copy;
        if (IsPlain(typeof(T)))
        {
            Array.Copy(src, copy, src.Length);
            return copy;
        }

        for (int i = 0; i < src.Length; i++)
        {
            copy[i] = (T)CopyValue(src[i], map)!;
        }

        return copy;
    }

    private static object CopyList<T>(object value, Dictionary<object, object> map)
    {
        var src = (List<T>)value;
        var copy = new List<T>(src.Count);
        map[value] = copy;
        if (IsPlain(typeof(T)))
        {
            copy.AddRange(src);
            return copy;
        }

        foreach (var item in src)
        {
            copy.Add((T)CopyValue(item, map)!);
        }

        return copy;
    }

    private static object CopyDictionary<TKey, TValue>(object value, Dictionary<object, object> map)
        where TKey : notnull
    {
        var src = (Dictionary<TKey, TValue>)value;
        // Passing the comparer on keeps lookups alike, for example in a table that ignores case.
        var copy = new Dictionary<TKey, TValue>(src.Count, src.Comparer);
        map[value] = copy;
        foreach (var (key, item) in src)
        {
            // Keys are remapped too, so an entry keyed by a child of the tree is found under that
            // child's copy.
            copy[(TKey)CopyValue(key, map)!] = (TValue)CopyValue(item, map)!;
        }

        return copy;
    }

    /// <summary>Values and strings come through a copy unchanged.</summary>
    private static bool IsPlain(Type t) => t.IsValueType || t == typeof(string);

    /// <summary>
    /// The mark must be on the type itself, not on a base class. Library types are ruled out by
    /// assembly name, so a HashSet&lt;T&gt;, though marked, is shared and not copied field by
    /// field.
    /// </summary>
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
        // Each handler has its own target, so they are rebound one by one and recombined in order.
        // Static methods and closures that captured local variables have no engine object as
        // target and stay as they are.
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

    /// <summary>
    /// Which members are set depends on the plan: components and records have a constructor and
    /// field copier, lists, dictionaries and plain arrays have a collection copier, and shared
    /// assets have none. Callers check Kind before using them.
    /// </summary>
    private sealed record TypePlan(Kind Kind, Func<object>? Constructor, FieldCopier? CopyFields, CollectionCopier? CopyCollection)
    {
        public object Create() => Constructor!();
    }

    private sealed class CloneContext
    {
        /// <summary>
        /// Compares by identity, so two separate records with equal contents get two copies and do
        /// not collapse into one.
        /// </summary>
        public Dictionary<object, object> Map { get; } = new(ReferenceEqualityComparer.Instance);

        public List<(Component From, Component To)> Pairs { get; } = new();
    }
}
