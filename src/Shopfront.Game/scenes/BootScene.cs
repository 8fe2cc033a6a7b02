using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>The start-up scene: a plain camera for a second, then the shop.</summary>
public static class BootScene
{
    public const string Name = "Boot";
    public const float Delay = 1f;

    public static void Build()
    {
        var cam = new GameObject("Main Camera");
        cam.transform.position = new Vector3(0f, 1.6f, -5f);
        cam.AddComponent<Camera>().background = ShopLook.Sky;

        var loader = new GameObject("SceneLoader").AddComponent<SceneLoaderPlaceholder>();
        loader.target = MainShopScene.Name;
        loader.delay = Delay;
    }
}
