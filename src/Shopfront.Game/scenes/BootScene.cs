using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>The start-up scene: it fixes the text culture and the frame rate, shows the title, then loads the shop.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build()
    {
        LoadingScreen.Build("SHOPFRONT", "Opening the shop…");
        var systems = new GameObject("Systems");
        systems.AddComponent<ForceEnglish>();
        systems.AddComponent<FPS>();
        systems.AddComponent<LoadScene>().blank = false;
    }
}
