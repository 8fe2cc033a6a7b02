namespace Shopfront.Platform;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="GameObject"/>. The lifecycle hooks are no-ops
/// unless a subclass overrides them; the engine calls them in the documented frame order.
/// </summary>
public abstract class Component : EngineObject
{
    [NonSerialized]
    internal GameObject owner = null!;

    [NonSerialized]
    internal bool awoken;

    [NonSerialized]
    internal bool started;

    [NonSerialized]
    internal bool enableNotified;

    [NonSerialized]
    internal int creationIndex;

    public GameObject gameObject => owner;

    public Transform transform => owner.transform;

    public override string name
    {
        get => owner.name;
        set => owner.name = value;
    }

    public string tag
    {
        get => owner.tag;
        set => owner.tag = value;
    }

    public bool CompareTag(string t) => owner.tag == t;

    /// <summary>Components without an enabled switch count as always enabled.</summary>
    internal virtual bool IsEnabledFlag => true;

    internal bool IsActiveAndEnabled => IsEnabledFlag && owner.activeInHierarchy && !destroyed;

    public T? GetComponent<T>()
        where T : class => owner.GetComponent<T>();

    public bool TryGetComponent<T>(out T component)
        where T : class => owner.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => owner.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => owner.GetComponentInParent<T>();

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => owner.GetComponentsInChildren<T>(includeInactive);

    public void SendMessage(string methodName, object? argument = null) => owner.SendMessage(methodName, argument);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Called by the cloner after fields are copied, for engine components that keep derived caches.</summary>
    internal virtual void AfterClone()
    {
    }
}
