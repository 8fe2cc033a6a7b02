namespace Shopfront.Platform;

/// <summary>
/// A button's click listeners. Persistent listeners are the ones wired while a scene or template is built:
/// they live in a plain field, so a clone copies them and rebinds a listener whose target lies inside the
/// cloned tree. Listeners added while playing live in a list the cloner leaves behind.
/// </summary>
[Serializable]
public sealed class ClickEvent
{
    private List<Action> persistent = new();

    [NonSerialized]
    private List<Action> runtime = new();

    public int PersistentCount => persistent.Count;

    public int ListenerCount => runtime.Count;

    /// <summary>Wires a listener as part of building; pass a method group so clones bind to their own copy.</summary>
    public void AddPersistentListener(Action listener) => persistent.Add(listener);

    public void AddListener(Action listener) => runtime.Add(listener);

    public void RemoveListener(Action listener) => runtime.Remove(listener);

    /// <summary>Removes the listeners added while playing; the wired ones stay.</summary>
    public void RemoveAllListeners() => runtime.Clear();

    /// <summary>Calls the wired listeners, then the added ones; a failing listener is logged and the rest still run.</summary>
    public void Invoke()
    {
        if (persistent.Count == 0 && runtime.Count == 0)
        {
            return;
        }

        foreach (var listener in persistent.ToArray())
        {
            Guard.Call(listener.Target, listener, "click listener");
        }

        foreach (var listener in runtime.ToArray())
        {
            Guard.Call(listener.Target, listener, "click listener");
        }
    }
}
