/*
 * Runs the built game as a separate process and keeps what it left behind. Start finds the
 * assembly through GameAssembly, launches it with dotnet on the given display and waits for it to
 * exit. Errors then picks the logged errors out of the captured standard error, parsing it again
 * on each read.
 */
using System.Diagnostics;

namespace Shopfront.Desktop.Tests;

/// <summary>One run of the built game executable on a display, with its exit code and output.</summary>
public sealed record GameRun(int ExitCode, string StandardOutput, string StandardError)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>The errors the game logged to standard error, each with the lines that follow it (an exception's stack).</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            var errors = new List<string>();
            System.Text.StringBuilder? current = null;
            foreach (var line in StandardError.Split('\n'))
            {
                // Either prefix ends the entry being gathered, but an error alone starts a new
                // one. So "[error] a", "at b", "[info] c" gives one entry, "a" with "at b" below
                // it.
                if (line.StartsWith("[error] ", StringComparison.Ordinal) || line.StartsWith("[info] ", StringComparison.Ordinal))
                {
                    Close();
                    current = line.StartsWith("[error] ", StringComparison.Ordinal) ? new(line["[error] ".Length..]) : null;
                }
                else
                {
                    // Lines before the first error, or after an info line, are dropped because
                    // current is null.
                    current?.Append('\n').Append(line);
                }
            }

            Close();
            return errors;

            void Close()
            {
                if (current is not null)
                {
                    errors.Add(current.ToString());
                }
            }
        }
    }

    /// <summary>The built game: copied next to the tests, or in its own output folder of the same configuration.</summary>
    public static string GameAssembly()
    {
        string here = AppContext.BaseDirectory;
        if (File.Exists(Path.Combine(here, "Shopfront.deps.json")) && File.Exists(Path.Combine(here, "Shopfront.dll")))
        {
            return Path.Combine(here, "Shopfront.dll");
        }

        var dir = new DirectoryInfo(here);
        // Taken before the loop moves dir upwards: from bin/Debug/net10.0 the parent's name is
        // Debug.
        string configuration = dir.Parent?.Name ?? "Debug";
        // Climbs to the folder holding the solution file; dir ends as null if there is none.
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Shopfront.slnx")))
        {
            dir = dir.Parent;
        }

        string? found = dir is null ? null : Path.Combine(dir.FullName, "src", "Shopfront", "bin", configuration, "net10.0", "Shopfront.dll");
        return found is not null && File.Exists(found) ? found : throw new FileNotFoundException("the game has not been built", found);
    }

    public static GameRun Start(string display, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(GameAssembly());
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info)!;
        // Both reads start before the wait, as the game would block on a full pipe that nobody
        // empties.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            // Kills child processes too, so that none outlives the test.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {Timeout}");
        }

        // Result waits for each stream to end, so the output is complete.
        return new GameRun(process.ExitCode, stdout.Result, stderr.Result);
    }
}
