using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Base of everything that lives in a scene or a template and can be destroyed.</summary>
public abstract class EngineObject
{
    [NonSerialized]
    internal bool destroyed;

    [NonSerialized]
    internal bool destroyQueued;

    /// <summary>True once the engine has carried out a destroy; every stored reference then tests as missing.</summary>
    public bool IsDestroyed => destroyed;

    public abstract string name { get; set; }

    /// <summary>Queues the object (or component) for destruction at the end of the frame, or after a delay.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (!target.Exists())
        {
            return;
        }

        if (target is GameObject go && go.scene is { IsTemplateSpace: true })
        {
            // Templates live for the whole process; a destroy request on one is a bug in the caller.
            Log.Error($"Destroy ignored on template {go.name}");
            return;
        }

        var host = GameHost.Current;
        if (host is null)
        {
            return;
        }

        if (delay > 0f)
        {
            host.Scheduler.ScheduleDestroy(target, delay);
        }
        else
        {
            host.QueueDestroy(target);
        }
    }

    public static GameObject Instantiate(GameObject original) =>
        Cloner.Clone(original, null, null, null, false);

    public static GameObject Instantiate(GameObject original, Transform? parent) =>
        Cloner.Clone(original, parent, null, null, false);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation) =>
        Cloner.Clone(original, null, position, rotation, false);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent) =>
        Cloner.Clone(original, parent, position, rotation, false);

    /// <summary>Clones the object that owns <paramref name="original"/> and returns the matching component of the copy.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null)
        where T : Component
    {
        var copy = Cloner.Clone(original.gameObject, parent, null, null, false);
        return (T)Cloner.FindCounterpart(original, copy);
    }

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var copy = Cloner.Clone(original.gameObject, parent, position, rotation, false);
        return (T)Cloner.FindCounterpart(original, copy);
    }

    public override string ToString() => $"{GetType().Name}({name})";
}
