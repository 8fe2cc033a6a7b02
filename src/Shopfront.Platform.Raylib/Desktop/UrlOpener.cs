using System.Diagnostics;

namespace Shopfront.Platform.Raylib;

/// <summary>Hands an address to the system browser as one argument, never through a shell.</summary>
public static class UrlOpener
{
    public static ProcessStartInfo StartInfo(Uri address)
    {
        if (OperatingSystem.IsWindows())
        {
            // The shell's own association handling; the address is the only thing it is given.
            return new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true };
        }

        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address.AbsoluteUri);
        return info;
    }

    public static void Open(Uri address)
    {
        try
        {
            using var process = Process.Start(StartInfo(address));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Info($"could not open {address.AbsoluteUri}: {e.Message}");
        }
    }
}
