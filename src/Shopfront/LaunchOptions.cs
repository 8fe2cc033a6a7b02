using System.Globalization;

namespace Shopfront;

/// <summary>The few command-line switches: screenshot mode, its length and size, and the data folder, and the scene to start in.</summary>
public sealed record LaunchOptions
{
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = 120;

    public float? Seconds { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string? DataFolder { get; init; }

    /// <summary>A registered scene to start in instead of the game's first one (the backend's test card).</summary>
    public string? Scene { get; init; }

    /// <summary>Reads the switches; an unknown or malformed one is an error with a message for the user.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{flag} needs a value");
            o = flag switch
            {
                "--screenshot" => o with { ScreenshotPath = Value() },
                "--frames" => o with { Frames = PositiveInt(flag, Value()) },
                "--seconds" => o with { Seconds = FiniteSeconds(flag, Value()) },
                "--size" => WithSize(o, Value()),
                "--data" => o with { DataFolder = DataFolderOf(Value()) },
                "--scene" => o with { Scene = Value() },
                _ => throw new FormatException($"unknown option {flag}"),
            };
        }

        return o;
    }

    /// <summary>Why the game cannot keep its data in this folder, or none: an empty path, or one that runs through a file.</summary>
    public static string? DataFolderProblem(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
        {
            return "the data folder is an empty path";
        }

        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"the data folder {folder} is not a usable path: {e.Message}";
        }

        for (string? part = full; !string.IsNullOrEmpty(part); part = Path.GetDirectoryName(part))
        {
            if (File.Exists(part))
            {
                return $"the data folder {folder} runs through the file {part}";
            }
        }

        return null;
    }

    private static string DataFolderOf(string value) =>
        DataFolderProblem(value) is { } problem ? throw new FormatException("--data: " + problem) : value;

    /// <summary>A screenshot run's length: positive, finite, and short enough to count in frames.</summary>
    private static float FiniteSeconds(string flag, string value)
    {
        float seconds = PositiveFloat(flag, value);
        return float.IsFinite(seconds) && seconds * 60f < int.MaxValue ? seconds : throw new FormatException($"{flag} wants a finite number of seconds, not {value}");
    }

    private static LaunchOptions WithSize(LaunchOptions o, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length != 2)
        {
            throw new FormatException($"--size wants WIDTHxHEIGHT, not {value}");
        }

        return o with { Width = PositiveInt("--size", parts[0]), Height = PositiveInt("--size", parts[1]) };
    }

    private static int PositiveInt(string flag, string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : throw new FormatException($"{flag} wants a positive whole number, not {value}");

    private static float PositiveFloat(string flag, string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && f > 0f ? f : throw new FormatException($"{flag} wants a positive number, not {value}");
}
