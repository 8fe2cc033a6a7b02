namespace Shopfront.Platform;

/// <summary>The running game's window-level services: frame rate, quitting, opening links.</summary>
public static class Application
{
    public static int targetFrameRate
    {
        get => GameHost.Current?.Backend.TargetFrameRate ?? 60;
        set
        {
            if (GameHost.Current is { } h)
            {
                h.Backend.TargetFrameRate = value;
            }
        }
    }

    /// <summary>Asks the game to end after this frame; the desktop loop stops as it does when the window is closed.</summary>
    public static void Quit() => GameHost.Current?.RequestQuit();

    /// <summary>Opens an absolute http or https address in the system browser; anything else is refused and logged.</summary>
    public static bool OpenURL(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Error($"refused to open link: {address}");
            return false;
        }

        GameHost.Current?.Backend.OpenUrl(uri);
        return true;
    }
}
