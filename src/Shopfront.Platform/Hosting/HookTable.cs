using System.Collections.Concurrent;
using System.Reflection;

namespace Shopfront.Platform;

/// <summary>Remembers which component types override Update or LateUpdate, so the frame skips the rest.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool Late)> Cache = new();

    public static bool Has(Type type, bool late)
    {
        var entry = Cache.GetOrAdd(type, static t => (Overrides(t, "Update"), Overrides(t, "LateUpdate")));
        return late ? entry.Late : entry.Update;
    }

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
