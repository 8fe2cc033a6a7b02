using System.Runtime.InteropServices;

namespace Shopfront.Desktop.Tests;

/// <summary>
/// Sets a variable in the process' own C environment, which the window library reads; the runtime's
/// Environment.SetEnvironmentVariable changes only its managed copy on Unix.
/// </summary>
internal static partial class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (setenv(name, value, 1) != 0)
        {
            throw new InvalidOperationException($"setenv {name} failed");
        }
    }

    /// <summary>Sets the variable for as long as the returned handle lives, then puts back what was there.</summary>
    public static IDisposable Scoped(string name, string value)
    {
        string? previous = Environment.GetEnvironmentVariable(name);
        Set(name, value);
        return new Restore(name, previous);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);

    private sealed class Restore(string name, string? previous) : IDisposable
    {
        public void Dispose()
        {
            if (previous is null)
            {
                Environment.SetEnvironmentVariable(name, null);
                unsetenv(name);
            }
            else
            {
                Set(name, previous);
            }
        }
    }
}
