using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Shopfront.Desktop.Tests;

/// <summary>The display a test draws on: the one already set, or a private Xvfb started for the test.</summary>
public sealed class XDisplay : IDisposable
{
    private readonly Process? server;

    private XDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public string Name { get; }

    public static string? FindXvfb()
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin").Split(':'))
        {
            string candidate = Path.Combine(dir, "Xvfb");
            if (dir.Length > 0 && File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    public static XDisplay Open()
    {
        string? existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            return new XDisplay(existing, null);
        }

        // The server picks a free display itself and writes its number to standard output once it takes
        // connections; it also clears the lock of a server that died without removing it.
        string xvfb = FindXvfb() ?? throw new InvalidOperationException("Xvfb is not installed");
        var info = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
        {
            info.ArgumentList.Add(a);
        }

        var process = Process.Start(info)!;
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLineAsync();
        if (number.Wait(TimeSpan.FromSeconds(20)) && int.TryParse(number.Result, out int n))
        {
            return new XDisplay($":{n}", process);
        }

        Stop(process);
        throw new InvalidOperationException("could not start Xvfb");
    }

    public void Dispose()
    {
        if (server is not null)
        {
            Stop(server);
        }
    }

    /// <summary>
    /// Asks the server to end, so it removes its lock file and socket; a killed server leaves both behind,
    /// and enough of them would leave no display free.
    /// </summary>
    private static void Stop(Process server)
    {
        if (!server.HasExited)
        {
            _ = kill(server.Id, SigTerm);
            if (!server.WaitForExit(5000))
            {
                server.Kill();
                server.WaitForExit(5000);
            }
        }

        server.Dispose();
    }

    private const int SigTerm = 15;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}
