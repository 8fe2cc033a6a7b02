/*
 * Answers which lifecycle hooks a component type overrides, so callers can skip types without
 * them. Has looks the type up in the shared cache, and on a miss Find reflects over the type once
 * per hook and stores the result as a bit set.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Shopfront.Platform;

/// <summary>Remembers which lifecycle hooks each component type overrides, so the frame skips the rest.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hooks> Cache = new();

    /// <summary>
    /// Each name must match its Component method exactly, because Find looks the method up by the
    /// enum member's text.
    /// </summary>
    [Flags]
    public enum Hooks
    {
        None = 0,
        Update = 1,
        LateUpdate = 2,
        Awake = 4,
        OnEnable = 8,
        Start = 16,
        OnDisable = 32,
        OnDestroy = 64,
    }

    public static bool Has(Type type, bool late) => Has(type, late ? Hooks.LateUpdate : Hooks.Update);

    public static bool HasAny(Type type) => Has(type, Hooks.Update | Hooks.LateUpdate);

    /// <summary>True when the type overrides at least one of <paramref name="hooks"/>.</summary>
    public static bool Has(Type type, Hooks hooks)
    {
        if (!Cache.TryGetValue(type, out var found))
        {
            // Threads racing on a new type may each run Find, but they all get the one stored
            // value.
            found = Cache.GetOrAdd(type, static t => Find(t));
        }

        // Any shared bit is enough: Awake with Start is 20, and 20 & 3 is 0, so HasAny is false.
        return (found & hooks) != 0;
    }

    private static Hooks Find(Type t)
    {
        var found = Hooks.None;
        foreach (var hook in new[] { Hooks.Update, Hooks.LateUpdate, Hooks.Awake, Hooks.OnEnable, Hooks.Start, Hooks.OnDisable, Hooks.OnDestroy })
        {
            if (Overrides(t, hook.ToString()))
            {
                found |= hook;
            }
        }

        return found;
    }

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // A hook counts once a class below Component declares it, including an intermediate base
        // class.
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
