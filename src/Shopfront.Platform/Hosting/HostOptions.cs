namespace Shopfront.Platform;

/// <summary>What a host is opened with: where its files live, its backend, and the game's own names and wording.</summary>
public sealed record HostOptions
{
    /// <summary>Where the save files and the log live; tests pass a temporary folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The drawing, sound and input backend; headless when not given.</summary>
    public IBackend? Backend { get; init; }

    /// <summary>Frame length used by <see cref="GameHost.Step"/> when no time is given.</summary>
    public float FrameStep { get; init; } = 1f / 60f;

    public int? Seed { get; init; }

    /// <summary>How the house advertisements answer; tests script failures here.</summary>
    public AdSettings Ads { get; init; } = new();

    public ConsentSettings Consent { get; init; } = new();

    /// <summary>What the house advertisements' overlay says.</summary>
    public AdTexts AdTexts { get; init; } = new();

    /// <summary>What the consent form says.</summary>
    public ConsentTexts ConsentTexts { get; init; } = new();

    /// <summary>The name of the file in the data folder that keeps the player's consent answer.</summary>
    public string ConsentFileName { get; init; } = "consent.txt";

    /// <summary>What the save store tells the player when saving goes wrong.</summary>
    public SaveNotices SaveNotices { get; init; } = new();

    /// <summary>
    /// The per-user data folder for a game whose folder is <paramref name="folderName"/>:
    /// $XDG_DATA_HOME/name, else ~/.local/share/name; on Windows and macOS, under the local application data,
    /// with its first letter capitalised as folders there are.
    /// </summary>
    public static string DefaultDataFolder(string folderName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folderName);
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, folderName);
        }

        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            string capitalised = char.ToUpperInvariant(folderName[0]) + folderName[1..];
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), capitalised);
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", folderName);
    }
}
