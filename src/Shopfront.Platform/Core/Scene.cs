using System.Runtime.InteropServices;

namespace Shopfront.Platform;

/// <summary>
/// A set of objects that are played together. The one template space holds the templates, which never wake.
/// </summary>
public sealed class Scene
{
    [ThreadStatic]
    private static Scene? building;

    private static readonly Scene TemplateSpace = new("<templates>", true);

    internal readonly List<GameObject> objects = new();
    internal readonly List<Component> components = new();

    // The components whose type has an Update or LateUpdate, in creation order: the frame walks these only,
    // since a large scene holds tens of thousands of components that never update.
    internal readonly List<Component> updating = new();
    internal readonly List<Component> pendingStart = new();
    private int nextIndex;
    private int deadCount;

    internal Scene(string name, bool templateSpace = false)
    {
        Name = name;
        IsTemplateSpace = templateSpace;
    }

    public string Name { get; }

    /// <summary>The host playing this scene; engine services are reached through it. None for templates.</summary>
    public GameHost? Host { get; internal set; }

    public bool IsTemplateSpace { get; }

    /// <summary>True once the scene's objects have woken; objects added later wake as they are created.</summary>
    public bool IsAwake { get; internal set; }

    public static Scene Templates => TemplateSpace;

    /// <summary>The scene being built, else the scene being played; builders look their objects up in it.</summary>
    public static Scene? Current => building ?? GameHost.Current?.ActiveScene;

    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>
    /// Every component in the scene, in creation order, destroyed ones included until the scene sweeps them out
    /// (check <see cref="Behaviour.isActiveAndEnabled"/>). A view of the scene's own list, for a renderer's walk
    /// over the frame: read it between frames and let go of it before anything is created or destroyed.
    /// </summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Where a new root object goes: the scene being built, else the scene being played.</summary>
    internal static Scene CreationTarget =>
        Current ?? throw new InvalidOperationException("no scene to create objects in; templates are made with GameObject.CreateTemplate");

    internal static IDisposable BeginBuilding(Scene scene)
    {
        var previous = building;
        building = scene;
        return new Restore(previous);
    }

    internal void Register(GameObject go) => objects.Add(go);

    internal void RegisterComponent(Component c)
    {
        c.creationIndex = nextIndex++;
        components.Add(c);
        if (HookTable.HasAny(c.GetType()))
        {
            updating.Add(c);
        }
    }

    internal static void Move(GameObject go, Scene target)
    {
        var stack = new Stack<GameObject>();
        stack.Push(go);
        while (stack.Count > 0)
        {
            var g = stack.Pop();
            g.scene.objects.Remove(g);
            foreach (var c in g.components)
            {
                g.scene.components.Remove(c);
                g.scene.updating.Remove(c);
                target.RegisterComponent(c);
            }

            g.scene = target;
            target.objects.Add(g);
            foreach (var child in g.transform.children)
            {
                stack.Push(child.gameObject);
            }
        }
    }

    internal void NoteDestroyed(int count) => deadCount += count;

    /// <summary>
    /// Lets go of every object of a torn-down scene and cuts them apart. A reference to one of them left in a
    /// run-wide field, or in an answer still on its way, would otherwise keep the whole scene in memory, through
    /// the scene's lists and each object's parent, children and components, until the next load replaced it.
    /// </summary>
    internal void ReleaseAll()
    {
        foreach (var go in objects)
        {
            var t = go.transform;
            t.children.Clear();
            t.parentRef = null;
            go.components.Clear();
        }

        objects.Clear();
        components.Clear();
        updating.Clear();
        pendingStart.Clear();
        deadCount = 0;
    }

    /// <summary>Drops destroyed entries once enough have piled up, keeping creation order.</summary>
    internal void CompactIfNeeded()
    {
        if (deadCount < 64 && deadCount * 4 < components.Count)
        {
            return;
        }

        objects.RemoveAll(o => o.destroyed);
        components.RemoveAll(c => c.destroyed);
        updating.RemoveAll(c => c.destroyed);
        pendingStart.RemoveAll(c => c.destroyed);
        deadCount = 0;
    }

    public GameObject? FindObject(string name)
    {
        foreach (var o in objects)
        {
            if (!o.destroyed && o.name == name)
            {
                return o;
            }
        }

        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive)
        where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed && (includeInactive || c.gameObject.activeInHierarchy))
            {
                list.Add(t);
            }
        }

        return list;
    }

    public IEnumerable<GameObject> RootObjects()
    {
        foreach (var o in objects)
        {
            if (!o.destroyed && o.transform.parent is null)
            {
                yield return o;
            }
        }
    }

    private sealed class Restore(Scene? previous) : IDisposable
    {
        public void Dispose() => building = previous;
    }
}
