namespace Shopfront.Platform;

public sealed class HostOptions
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

    /// <summary>The per-user data folder: $XDG_DATA_HOME/shopfront, else ~/.local/share/shopfront, or the platform's equivalent.</summary>
    public static string DefaultDataFolder()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "shopfront");
        }

        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Shopfront");
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "shopfront");
    }
}
