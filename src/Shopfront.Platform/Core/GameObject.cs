/*
 * Models a node of the object tree: the object keeps its own flags and component list, while the
 * parent and child links sit on its transform. Construction registers the object with a scene, and
 * components added later pass through Attach, which hands them to Lifecycle for their wake-up
 * hooks. Switching the object on or off also goes through Lifecycle, which compares activity in
 * the hierarchy before and after. Component lookups scan the list here or walk the transforms,
 * skipping components already marked destroyed.
 */
using System.Reflection;

namespace Shopfront.Platform;

/// <summary>A scene object: a name, a tag, a layer, an active flag, a transform and an ordered list of components.</summary>
public sealed class GameObject : EngineObject
{
    private string objectName;

    /// <summary>
    /// Entry 0 starts as the transform, since both constructors add it first. Destroying one
    /// component removes it from this list, but destroying the whole object only marks the entries,
    /// which is why lookups test the destroyed flag.
    /// </summary>
    [NonSerialized]
    internal readonly List<Component> components = new();

    [NonSerialized]
    internal Scene scene;

    /// <summary>
    /// This object's own switch, regardless of its ancestors. Lifecycle.SetActive writes it between
    /// two readings of activeInHierarchy, so writing it directly would skip the hooks.
    /// </summary>
    [NonSerialized]
    internal bool activeFlag = true;

    public string tag = "Untagged";

    private int layerValue;

    /// <summary>Creates an object under <paramref name="parent"/>, or at the root of the scene being built or played.</summary>
    public GameObject(string name, Transform? parent = null)
    {
        objectName = name;
        // A parent's scene takes precedence, so a child starts in the same scene as its parent.
        scene = parent?.gameObject.scene ?? Scene.CreationTarget;
        transform = new Transform();
        // The transform is wired by hand instead of through Attach, so Lifecycle.ComponentAdded is
        // not called for it.
        transform.owner = this;
        components.Add(transform);
        scene.Register(this);
        if (parent is not null)
        {
            transform.SetParentRaw(parent);
        }
    }

    /// <summary>Creates the root of a template: an object tree kept outside every scene for the whole process.</summary>
    public static GameObject CreateTemplate(string name) => new(name, Scene.Templates);

    /// <summary>
    /// Takes the scene explicitly and ignores Scene.CreationTarget, so templates stay out of
    /// whichever scene is being built.
    /// </summary>
    private GameObject(string name, Scene target)
    {
        objectName = name;
        scene = target;
        transform = new Transform();
        transform.owner = this;
        components.Add(transform);
        scene.Register(this);
    }

    internal static GameObject CreateRaw(string name, Scene target) => new(name, target);

    public override string name
    {
        get => objectName;
        set => objectName = value;
    }

    public Transform transform { get; }

    public GameObject gameObject => this;

    public int layer
    {
        get => layerValue;
        set
        {
            // The ends are inclusive: 0 and 31 are stored, while -1 and 32 throw and leave the old
            // layer in place.
            if (value < 0 || value > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(value), "layers are 0..31");
            }

            layerValue = value;
        }
    }

    public bool activeSelf => activeFlag;

    public bool activeInHierarchy
    {
        get
        {
            // Climbs from this object to the root and stops at the first switched-off flag. With a
            // parent off and this object on, activeSelf is true but this is false.
            for (Transform? t = transform; t is not null; t = t.parent)
            {
                if (!t.gameObject.activeFlag)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public bool IsTemplate => scene.IsTemplateSpace;

    public Scene Scene => scene;

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (activeFlag == value)
        {
            return;
        }

        // Under an inactive parent only the flag changes: activity in the hierarchy is false
        // before and after, so Lifecycle runs no hooks.
        Lifecycle.SetActive(this, value);
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        // A non-public parameterless constructor is accepted. A failed construction or cast throws
        // before Attach, leaving the object unchanged.
        var c = (Component)System.Activator.CreateInstance(type, nonPublic: true)!;
        Attach(c);
        return c;
    }

    internal void Attach(Component c)
    {
        // The owner must be set first because Lifecycle reads the object through it, and listing
        // the component before the last call lets its Awake find it with GetComponent. On an
        // active object in an awake scene, Awake and OnEnable run before AddComponent returns, so
        // values the caller sets afterwards come too late for them.
        c.owner = this;
        components.Add(c);
        scene.RegisterComponent(c);
        Lifecycle.ComponentAdded(c);
    }

    public IReadOnlyList<Component> Components => components;

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        // The out value is null whenever the result is false, despite its non-nullable type.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>This object first, then its descendants depth first; hidden ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in transform.children)
        {
            // The entry check has already covered the ancestors, so the child's own flag is enough
            // here.
            if (!includeInactive && !child.gameObject.activeFlag)
            {
                continue;
            }

            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
    {
        var list = new List<T>();
        Collect(this, includeInactive, list);
        return list;

        static void Collect(GameObject go, bool includeInactive, List<T> into)
        {
            // Returning here drops the whole subtree: an active grandchild below a hidden child is
            // left out unless inactive objects are requested.
            if (go.destroyed || (!includeInactive && !go.activeFlag))
            {
                return;
            }

            foreach (var c in go.components)
            {
                if (c is T t && !c.destroyed)
                {
                    into.Add(t);
                }
            }

            foreach (var child in go.transform.children)
            {
                Collect(child.gameObject, includeInactive, into);
            }
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        // The search begins with this object itself and ignores active flags on the way up.
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>
    /// Calls the method of that name on every component of this object, at once and in component order.
    /// A component without such a method is passed over.
    /// </summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        // Iterates over a copy because a called method may add or remove components. Ones added
        // meanwhile are not called, and ones destroyed meanwhile are caught by the check below.
        foreach (var c in components.ToArray())
        {
            if (c.destroyed)
            {
                continue;
            }

            var method = MethodLookup.Find(c.GetType(), methodName, argument is not null);
            if (method is null)
            {
                continue;
            }

            try
            {
                // The parameter count of the method found decides whether the argument is passed.
                method.Invoke(c, method.GetParameters().Length == 1 ? new[] { argument } : null);
            }
            catch (TargetInvocationException ex)
            {
                // Reflection wraps whatever the called method throws, so the inner exception is
                // logged, and the loop carries on with the next component.
                Log.Error($"{methodName} on {c}: {ex.InnerException}");
            }
        }
    }

    /// <summary>Finds the object with this name in the scene being played (not templates).</summary>
    public static GameObject? Find(string name) => GameHost.Current?.ActiveScene?.FindObject(name);

    /// <summary>All live components of a type in the scene being played, in creation order.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class => GameHost.Current?.ActiveScene?.FindComponents<T>(includeInactive) ?? new List<T>();

    public static T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        // Builds the full list just to take its first entry, so the cost is that of finding them
        // all. Without a running host or active scene the list is empty and the result is null.
        var list = FindObjectsOfType<T>(includeInactive);
        return list.Count > 0 ? list[0] : null;
    }
}
