using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

public sealed class LauncherTests
{
    [Fact]
    public void ReadsTheScreenshotSwitches()
    {
        var o = LaunchOptions.Parse(["--screenshot", "out.png", "--frames", "30", "--size", "800x600", "--data", "/tmp/d", "--seconds", "1.5"]);

        Assert.Equal(new LaunchOptions { ScreenshotPath = "out.png", Frames = 30, Width = 800, Height = 600, DataFolder = "/tmp/d", Seconds = 1.5f }, o);
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--size", "800")]
    [InlineData("--size", "800x-1")]
    [InlineData("--seconds", "-2")]
    [InlineData("--fullscreen")]
    public void RejectsMalformedSwitches(params string[] args) => Assert.Throws<FormatException>(() => LaunchOptions.Parse(args));

    [Fact]
    public void BrowserGetsTheAddressAsOneArgumentWithoutAShell()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var address = new Uri("https://example.org/privacy?a=1&b=2;rm -rf x");
        var info = UrlOpener.StartInfo(address);

        Assert.False(info.UseShellExecute);
        Assert.Equal([address.AbsoluteUri], info.ArgumentList);
        Assert.Contains(info.FileName, new[] { "xdg-open", "open" });
    }
}
