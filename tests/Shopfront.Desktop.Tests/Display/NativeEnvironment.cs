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

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
