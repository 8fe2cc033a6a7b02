/*
 * Sets up a camera and one line of text, then leaves a SceneLoaderPlaceholder to load the main
 * shop scene once the delay has run out.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>A dark loading screen passed through between shop loads.</summary>
public static class BlankScene
{
    public const string Name = "Blank";
    public const float Delay = 3f;

    public static void Build()
    {
        var cam = new GameObject("Main Camera");
        cam.AddComponent<Camera>().background = Color.FromHex("#101216");
        Blocks.Text("LoadingText", null, new Vector3(0f, 0f, 2f), 0f, "Loading…", 0.15f, Color.FromHex("#E8E8E8"));

        var loader = new GameObject("SceneLoader").AddComponent<SceneLoaderPlaceholder>();
        loader.target = MainShopScene.Name;
        // Overrides the component's default of 1 second, which its Start would otherwise pass to
        // Invoke.
        loader.delay = Delay;
    }
}
