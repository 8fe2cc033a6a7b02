/*
 * Provides an X display for the window benchmark. Open reuses the display named in DISPLAY, or
 * starts Xvfb on an unused number and points DISPLAY at it. Dispose stops only a server that Open
 * started. Open has to run before the window library connects, because that library finds the
 * display through the variable.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Shopfront.Bench;

/// <summary>The X display the window benchmark draws on: the one set, or a private Xvfb at 1280×720.</summary>
public sealed partial class BenchDisplay : IDisposable
{
    /// <summary>
    /// Null when DISPLAY was already set, so Dispose leaves that server running.
    /// </summary>
    private readonly Process? server;

    private BenchDisplay(Process? server) => this.server = server;

    public static BenchDisplay Open()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return new BenchDisplay(null);
        }

        // The random start, 200 to 399, makes parallel runs unlikely to pick the same number; a
        // taken or failed number moves on to the next.
        for (int n = 200 + Random.Shared.Next(200); n < 600; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                continue;
            }

            var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
            {
                info.ArgumentList.Add(a);
            }

            var process = Process.Start(info) ?? throw new InvalidOperationException("could not start Xvfb");
            // Both redirected pipes are drained, since a full one would block the server.
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(10);
            // The socket file shows the server is listening; an early exit or ten seconds without
            // it abandons this number.
            while (DateTime.UtcNow < until && !process.HasExited)
            {
                if (File.Exists($"/tmp/.X11-unix/X{n}"))
                {
                    // The window library reads the process environment natively, not .NET's copy of it.
                    SetEnv("DISPLAY", $":{n}", 1);
                    Environment.SetEnvironmentVariable("DISPLAY", $":{n}");
                    return new BenchDisplay(process);
                }

                Thread.Sleep(50);
            }

            if (!process.HasExited)
            {
                process.Kill();
            }
        }

        throw new InvalidOperationException("no display and no Xvfb could be started");
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Signal(int pid, int signal);

    public void Dispose()
    {
        if (server is { HasExited: false })
        {
            // A polite end, so the server removes its lock and socket files.
            const int terminate = 15;
            Signal(server.Id, terminate);
            // Kill gives the server no chance to clean up, so it waits five seconds first.
            if (!server.WaitForExit(5000))
            {
                server.Kill();
            }
        }

        server?.Dispose();
    }
}
