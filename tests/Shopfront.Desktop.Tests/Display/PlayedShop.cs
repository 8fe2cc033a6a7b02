using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

/// <summary>
/// The shop played in a real window: a display (an Xvfb of its own when none is set), the Raylib window with
/// scripted input, a launch over a scratch folder, and the shop scene past its loading overlay, named unless a
/// test names it itself. Screenshots are also copied to the temporary folder, for a person to look at.
/// Disposing it fails the test when anything logged an error that was not named to <see cref="ExpectErrors"/>.
/// </summary>
public sealed class PlayedShop : IDisposable
{
    private readonly ScratchFolder scratch;
    private readonly XDisplay display;
    private readonly IDisposable screen;
    private readonly LogWatch errors = new();

    public PlayedShop(string purpose, int seed, bool nameTheShop = true)
    {
        scratch = new ScratchFolder(purpose);
        display = XDisplay.Open();
        screen = NativeEnvironment.Scoped("DISPLAY", display.Name);
        Window = new RaylibBackend(new WindowOptions { Width = 1280, Height = 720, Silent = true });
        Backend = new ScriptedBackend(Window);
        Host = new GameHost(GameSetup.Configure(new HostOptions { DataFolder = scratch.Path, Backend = Backend, Seed = seed }));
        GameSetup.Launch();
        Host.LoadScene(MainShopScene.Name);
        Host.Advance(6f); // past the loading overlay
        if (nameTheShop)
        {
            Handle.Hud.ShopNameOk.Press();
        }
    }

    public string Folder => scratch.Path;

    /// <summary>The shop scene's handle, as its builders made it.</summary>
    public MainShop Handle => GlobalVariables.GlobalVariablesG!.Shop!;

    /// <summary>Names errors the test provokes on purpose; any other error logged fails it at <see cref="Dispose"/>.</summary>
    public void ExpectErrors(params string[] texts) => errors.Expect(texts);

    public RaylibBackend Window { get; }

    public ScriptedBackend Backend { get; }

    public GameHost Host { get; }

    /// <summary>A box of goods delivered and then set down at <paramref name="at"/>, off its delivery point.</summary>
    public BoxDataHolder BoxAt(string item, int count, Vector3 at)
    {
        var spawner = GlobalVariables.GlobalVariablesG!.spawnBox!;
        spawner.SpawnCustomBox(item, count);
        var box = spawner.theObj!.GetComponent<BoxDataHolder>()!;
        box.transform.SetParent(null);
        box.transform.position = at;
        return box;
    }

    /// <summary>Puts the player in the space behind the counter, which hands the view to the register camera.</summary>
    public void StepBehindRegister()
    {
        GlobalVariables.GlobalVariablesG!.firstPersonRig!.position = new Vector3(-4.1f, 0f, 2.9f);
        Host.Advance(0.3f);
    }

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
        try
        {
            Host.Dispose();
            screen.Dispose();
            display.Dispose();
            scratch.Dispose();
        }
        finally
        {
            errors.Dispose();
        }

        errors.Check();
    }
}
