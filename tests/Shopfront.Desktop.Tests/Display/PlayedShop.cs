using Shopfront.Game;
using Shopfront.Game.Scenes;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

/// <summary>
/// The shop played in a real window: a display (an Xvfb of its own when none is set), the Raylib window with
/// scripted input, a launch over a scratch folder, and the shop scene past its loading overlay, named unless a
/// test names it itself. Screenshots are also copied to the temporary folder, for a person to look at.
/// </summary>
public sealed class PlayedShop : IDisposable
{
    private readonly ScratchFolder scratch;
    private readonly XDisplay display;
    private readonly IDisposable screen;

    public PlayedShop(string purpose, int seed, bool nameTheShop = true)
    {
        scratch = new ScratchFolder(purpose);
        display = XDisplay.Open();
        screen = NativeEnvironment.Scoped("DISPLAY", display.Name);
        Window = new RaylibBackend(new WindowOptions { Width = 1280, Height = 720, Silent = true });
        Backend = new ScriptedBackend(Window);
        Host = new GameHost(new HostOptions { DataFolder = scratch.Path, Backend = Backend, Seed = seed });
        GameSetup.Launch();
        Host.LoadScene(MainShopScene.Name);
        Host.Advance(6f); // past the loading overlay
        if (nameTheShop)
        {
            GameObject.Find("OkButton")!.GetComponent<Button>()!.Press();
        }
    }

    public string Folder => scratch.Path;

    public RaylibBackend Window { get; }

    public ScriptedBackend Backend { get; }

    public GameHost Host { get; }

    /// <summary>Draws the next frame into a PNG file and reads it back.</summary>
    public PngImage Shoot(string name)
    {
        string path = Path.Combine(Folder, name);
        Window.CaptureNextFrame(path);
        Host.Step();
        Assert.True(File.Exists(path), "no screenshot written");
        File.Copy(path, Path.Combine(Path.GetTempPath(), "shopfront-" + name), true);
        return PngImage.Load(path);
    }

    public void Dispose()
    {
        Host.Dispose();
        screen.Dispose();
        display.Dispose();
        scratch.Dispose();
    }
}
