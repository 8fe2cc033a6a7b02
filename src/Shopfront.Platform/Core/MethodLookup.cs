/*
 * Walks a type and then its bases by reflection to find an instance method by name, and keeps the
 * answer, a null for no match included, so a repeated lookup is one dictionary read.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Shopfront.Platform;

/// <summary>Resolves methods by name for delayed calls and messages, cached per type.</summary>
internal static class MethodLookup
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name, bool withArgument)
    {
        return Cache.GetOrAdd((type, name, withArgument), static key =>
        {
            var (t, n, arg) = key;
            for (Type? cur = t; cur is not null; cur = cur.BaseType)
            {
                // DeclaredOnly searches one level at a time, so the most derived match wins and
                // private methods declared on a base are still found.
                foreach (var m in cur.GetMethods(Flags | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != n)
                    {
                        continue;
                    }

                    int count = m.GetParameters().Length;
                    if (count == 0 || (arg && count == 1))
                    {
                        return m;
                    }
                }
            }

            return null;
        });
    }
}
