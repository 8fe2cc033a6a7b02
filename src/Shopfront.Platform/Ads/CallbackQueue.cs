namespace Shopfront.Platform;

/// <summary>Answers held back until the host drains them between frames, in the order they were posted.</summary>
public sealed class CallbackQueue
{
    private readonly List<(object Owner, Action Call, string What)> pending = new();

    public int Count => pending.Count;

    internal void Post(object owner, Action call, string what) => pending.Add((owner, call, what));

    internal void Drain()
    {
        // What a callback posts waits for the next drain, so two services answering each other cannot spin a frame.
        var batch = pending.ToArray();
        pending.Clear();
        foreach (var (owner, call, what) in batch)
        {
            Guard.Call(owner, call, what);
        }
    }
}
