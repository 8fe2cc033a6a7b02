/*
 * Tells whether a component type handles a given trigger phase. The first query for a type looks
 * up its three handlers by reflection and caches the result, so later queries cost one dictionary
 * lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Shopfront.Platform;

/// <summary>Remembers which component types listen for trigger contacts, so delivery skips the rest.</summary>
internal static class TriggerHooks
{
    private static readonly ConcurrentDictionary<Type, (bool Enter, bool Stay, bool Exit)> Cache = new();

    public static bool Has(Type type, TriggerEvent kind)
    {
        var e = Cache.GetOrAdd(type, static t => (Overrides(t, "OnTriggerEnter"), Overrides(t, "OnTriggerStay"), Overrides(t, "OnTriggerExit")));
        return kind switch
        {
            TriggerEvent.Enter => e.Enter,
            TriggerEvent.Stay => e.Stay,
            _ => e.Exit,
        };
    }

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, new[] { typeof(Collider) });
        // A method still declared by Component is the inherited default, not a listener.
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
