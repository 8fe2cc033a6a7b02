/*
 * Registers one scene under StartScene: a camera 1.6 up and 5 back, a tilted sun and a floor
 * scaled to 12 by 10. A static flag lets only the first Register call through.
 */
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Builds the process-wide templates once and registers the game's scenes.</summary>
public static class GameSetup
{
    /// <summary>The scene a run starts with.</summary>
    public const string StartScene = "Boot";

    private static bool registered;

    public static void Register()
    {
        if (registered)
        {
            return;
        }

        registered = true;
        // The static lambda captures nothing, so each run of it makes its own camera, sun and
        // floor.
        SceneManager.Register(StartScene, static () =>
        {
            var cam = new GameObject("Main Camera");
            cam.AddComponent<Camera>();
            cam.transform.position = new System.Numerics.Vector3(0f, 1.6f, -5f);
            var sun = new GameObject("Sun");
            sun.AddComponent<Light>();
            sun.transform.rotation = Rotation.Euler(50f, -30f, 0f);
            var floor = new GameObject("Floor");
            floor.AddComponent<MeshRenderer>().material = new Material("Floor", Color.FromHex("#D9C7A5"));
            floor.transform.localScale = new System.Numerics.Vector3(12f, 0.1f, 10f);
        });
    }
}
