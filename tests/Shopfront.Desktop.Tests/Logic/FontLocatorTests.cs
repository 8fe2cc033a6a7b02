/*
 * Drives FontLocator.Find with a made-up lookup from family name to file path, so the fonts
 * installed on the machine do not matter. The constructor writes a small .ttf file for the lookups
 * to point at and Dispose deletes it; xUnit builds a new instance per test, so tests never share
 * that file.
 */
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

public sealed class FontLocatorTests : IDisposable
{
    private readonly string font = Path.Combine(Path.GetTempPath(), $"shopfront-font-{Guid.NewGuid():N}.ttf");

    public FontLocatorTests() => File.WriteAllBytes(font, [0, 1, 0, 0]);

    [Fact]
    public void No_font_tool_means_the_built_in_font() => Assert.Null(FontLocator.Find(_ => null));

    [Fact]
    public void Skips_families_whose_file_is_missing_or_not_an_outline_font()
    {
        // The first path does not exist and the second exists but ends in .pcf.gz, which leaves
        // the third. Families not listed here answer null.
        var answers = new Dictionary<string, string>
        {
            ["DejaVu Sans"] = "/nowhere/DejaVuSans.ttf",
            ["Noto Sans"] = Path.ChangeExtension(font, ".pcf.gz"),
            ["Liberation Sans"] = font,
        };
        File.WriteAllBytes(answers["Noto Sans"], [0]);
        try
        {
            Assert.Equal(font, FontLocator.Find(f => answers.GetValueOrDefault(f)));
        }
        finally
        {
            File.Delete(answers["Noto Sans"]);
        }
    }

    [Fact]
    public void Takes_the_first_family_that_resolves()
    {
        var asked = new List<string>();
        Assert.Equal(font, FontLocator.Find(f =>
        {
            asked.Add(f);
            return font;
        }));
        // A single entry proves that the search stops at its first hit.
        Assert.Equal(["DejaVu Sans"], asked);
    }

    public void Dispose() => File.Delete(font);
}
