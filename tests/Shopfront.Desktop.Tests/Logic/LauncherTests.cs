/*
 * Covers how the program reads its switches and how it prepares to open a web address.
 * LaunchOptions.Parse must return a filled options value or throw FormatException.
 * UrlOpener.StartInfo only describes the process, so no browser starts during the test.
 */
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

public sealed class LauncherTests
{
    [Fact]
    public void Reads_the_screenshot_switches()
    {
        var o = LaunchOptions.Parse(["--screenshot", "out.png", "--frames", "30", "--size", "800x600", "--data", "/tmp/d", "--seconds", "1.5"]);

        // The whole value is compared, so options that no switch named must also keep their
        // defaults.
        Assert.Equal(new LaunchOptions { ScreenshotPath = "out.png", Frames = 30, Width = 800, Height = 600, DataFolder = "/tmp/d", Seconds = 1.5f }, o);
    }

    /// <summary>
    /// Several values for seconds parse as numbers and still must fail: 1e39 is beyond the float
    /// range, NaN makes ordinary range comparisons false, and 1e8 is finite but too long.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--size", "800")]
    [InlineData("--size", "800x-1")]
    [InlineData("--seconds", "-2")]
    [InlineData("--seconds", "Infinity")]
    [InlineData("--seconds", "1e39")]
    [InlineData("--seconds", "NaN")]
    [InlineData("--seconds", "1e8")]
    [InlineData("--data", "")]
    [InlineData("--data", " ")]
    [InlineData("--fullscreen")]
    public void Rejects_malformed_switches(params string[] args) => Assert.Throws<FormatException>(() => LaunchOptions.Parse(args));

    [Fact]
    public void A_data_folder_that_runs_through_a_regular_file_is_refused_with_a_one_line_message()
    {
        string file = Path.GetTempFileName();
        try
        {
            // The regular file is the folder itself, its parent, then its grandparent, so checking
            // only the direct parent would miss the last case. The message must name the blocking
            // file.
            foreach (string data in new[] { file, Path.Combine(file, "shopfront"), Path.Combine(file, "a", "b") })
            {
                var e = Assert.Throws<FormatException>(() => LaunchOptions.Parse(["--data", data]));
                Assert.Contains(file, e.Message, StringComparison.Ordinal);
                Assert.DoesNotContain('\n', e.Message);
            }

            // A folder that does not exist yet is accepted, even with a missing parent, and its
            // path comes back unchanged.
            string beside = Path.Combine(Path.GetDirectoryName(file)!, "not-yet-made", "shopfront");
            Assert.Equal(beside, LaunchOptions.Parse(["--data", beside]).DataFolder);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Browser_gets_the_address_as_one_argument_without_a_shell()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A shell would act on the ampersand and semicolon and split at the space. The address
        // must arrive as one list entry in its escaped AbsoluteUri form.
        var address = new Uri("https://example.org/privacy?a=1&b=2;rm -rf x");
        var info = UrlOpener.StartInfo(address);

        Assert.False(info.UseShellExecute);
        Assert.Equal([address.AbsoluteUri], info.ArgumentList);
        Assert.Contains(info.FileName, new[] { "xdg-open", "open" });
    }
}
