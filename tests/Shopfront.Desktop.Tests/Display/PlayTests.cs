using System.Numerics;
using Shopfront.Game;
using Shopfront.Game.Scenes;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

/// <summary>The game played in a real window with scripted keys: walk to a box, pick it up, drop it.</summary>
public sealed class PlayTests : IDisposable
{
    private readonly ScratchFolder scratch = new("play");

    [DisplayFact]
    public void APlayerWalksToABoxPicksItUpAndDropsIt()
    {
        using var display = XDisplay.Open();
        using var screen = NativeEnvironment.Scoped("DISPLAY", display.Name);
        var window = new RaylibBackend(new WindowOptions { Width = 1280, Height = 720, Silent = true });
        var backend = new ScriptedBackend(window);
        using var host = new GameHost(new HostOptions { DataFolder = folder, Backend = backend, Seed = 3 });
        GameSetup.Launch();
        host.LoadScene(MainShopScene.Name);
        host.Advance(6f); // past the loading overlay
        GameObject.Find("OkButton")!.GetComponent<Button>()!.Press();

        var g = GlobalVariables.GlobalVariablesG!;
        g.spawnBox!.SpawnCustomBox("Cola", 6);
        var box = g.spawnBox.theObj!.GetComponent<BoxDataHolder>()!;
        box.transform.SetParent(null);
        box.transform.position = new Vector3(0f, 0.5f, 3.2f);
        host.Advance(1.5f);

        // Face the box (south) and look down at it, then walk up to it.
        var player = GameObject.Find("Player")!;
        player.transform.FindDeep("PlayerCamera")!.localRotation = Rotation.Euler(55f, 0f, 0f);
        backend.Script.KeysDown.Add(Key.W);
        host.Advance(0.6f);
        backend.Script.KeysDown.Remove(Key.W);
        host.Advance(0.5f);
        Shoot(window, host, "aiming.png");
        Assert.Same(box, Raycasting.boxDataHolder);

        backend.Script.Press(Key.E);
        host.Advance(1f);
        Assert.True(g.holdingBox);
        Shoot(window, host, "carrying.png");

        backend.Script.Press(Key.Q);
        host.Advance(3f);
        Assert.False(g.holdingBox);
        Assert.Null(box.transform.parent);
        Assert.InRange(box.transform.position.Y, -0.05f, 0.5f);
        var image = Shoot(window, host, "dropped.png");
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

    private PngImage Shoot(RaylibBackend window, GameHost host, string name)
    {
        string path = Path.Combine(folder, name);
        window.CaptureNextFrame(path);
        host.Step();
        Assert.True(File.Exists(path), "no screenshot written");
        File.Copy(path, Path.Combine(Path.GetTempPath(), "shopfront-" + name), true);
        return PngImage.Load(path);
    }

    private string folder => scratch.Path;

    public void Dispose() => scratch.Dispose();
}
