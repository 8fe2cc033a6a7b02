using System.Diagnostics;

namespace Shopfront.Platform.Raylib;

/// <summary>Finds a TrueType font with wide Latin coverage through the system's font configuration.</summary>
public static class FontLocator
{
    public static readonly string[] Families = ["DejaVu Sans", "Noto Sans", "Liberation Sans"];

    /// <summary>
    /// The first family whose file the font configuration names and which exists on disk, or none (the caller
    /// falls back to the built-in font). <paramref name="query"/> answers a family with a file path, or none
    /// when the lookup tool is missing or fails.
    /// </summary>
    public static string? Find(Func<string, string?>? query = null)
    {
        query ??= AskFontConfig;
        foreach (var family in Families)
        {
            string? file = query(family);
            if (!string.IsNullOrWhiteSpace(file) && IsOutlineFont(file) && File.Exists(file))
            {
                return file;
            }
        }

        return null;
    }

    private static bool IsOutlineFont(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? AskFontConfig(string family)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(family);
            using var process = Process.Start(info);
            if (process is null)
            {
                return null;
            }

            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit(5000);
            return process.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
