namespace Shopfront.Desktop.Tests;

/// <summary>A test that needs an X display: skipped, saying why, when there is neither a display nor Xvfb.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "display tests run on Linux under X only";
        }
        else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && XDisplay.FindXvfb() is null)
        {
            Skip = "no display: DISPLAY is unset and Xvfb is not installed";
        }
    }
}
