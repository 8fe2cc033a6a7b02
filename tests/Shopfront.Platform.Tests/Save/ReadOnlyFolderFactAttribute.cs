namespace Shopfront.Platform.Tests.Save;

/// <summary>
/// A test that needs a folder the test process cannot write into: skipped, saying why, where taking away the
/// write permission stops nothing (running as root, or off Unix).
/// </summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    private static readonly string? Reason = Probe();

    public ReadOnlyFolderFactAttribute()
    {
        if (Reason is not null)
        {
            Skip = Reason;
        }
    }

    /// <summary>Makes the folder and every file in it read-only, and writable again when disposed.</summary>
    public static IDisposable Lock(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("read-only folders are made with Unix permissions");
        }

        var files = Directory.GetFiles(folder);
        foreach (string file in files)
        {
            File.SetUnixFileMode(file, UnixFileMode.UserRead);
        }

        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return new Unlock(folder, files);
    }

    private static string? Probe()
    {
        if (OperatingSystem.IsWindows())
        {
            return "read-only folder tests use Unix permissions";
        }

        using var scratch = new ScratchFolder("probe");
        using (Lock(scratch.Path))
        {
            try
            {
                File.WriteAllText(Path.Combine(scratch.Path, "probe"), "x");
                return "this user writes into read-only folders (root?), so the folder cannot be made read-only";
            }
            catch (UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    private sealed class Unlock(string folder, string[] files) : IDisposable
    {
        public void Dispose()
        {
            if (OperatingSystem.IsWindows())
            {
                return;
            }

            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            foreach (string file in files)
            {
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
        }
    }
}
