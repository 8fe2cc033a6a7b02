/*
 * Invoke hands one value to the wired listeners first and then to the run-time ones, passing each
 * call through Guard.Call.
 */
namespace Shopfront.Platform;

/// <summary>A widget's value event (text edited, slider moved), with wired and run-time listeners as on <see cref="ClickEvent"/>.</summary>
[Serializable]
public sealed class UiEvent<T>
{
    private List<Action<T>> persistent = new();

    [NonSerialized]
    private List<Action<T>> runtime = new();

    public void AddPersistentListener(Action<T> listener) => persistent.Add(listener);

    public void AddListener(Action<T> listener) => runtime.Add(listener);

    public void RemoveListener(Action<T> listener) => runtime.Remove(listener);

    public void RemoveAllListeners() => runtime.Clear();

    public void Invoke(T value)
    {
        if (persistent.Count == 0 && runtime.Count == 0)
        {
            return;
        }

        foreach (var listener in persistent.ToArray())
        {
            // The lambda carries the value, so the listener's own target is passed separately; the
            // lambda's target would be the closure.
            Guard.Call(listener.Target, () => listener(value), "value listener");
        }

        // This copy is taken after the wired listeners ran, so a listener one of them adds is
        // still called in this pass.
        foreach (var listener in runtime.ToArray())
        {
            Guard.Call(listener.Target, () => listener(value), "value listener");
        }
    }
}
