using Shopfront.Game.Ads;
using Shopfront.Game.Core;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The start-up scene: it fixes the text culture and the frame rate, shows the title, asks for consent where the
/// service wants it, then loads the shop (the consent form stays on screen over the shop until answered).
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build()
    {
        LoadingScreen.Build("SHOPFRONT", "Opening the shop…");
        var systems = new GameObject("Systems");
        systems.AddComponent<ForceEnglish>();
        systems.AddComponent<FPS>();
        systems.AddComponent<ConsentManager>();
        systems.AddComponent<LoadScene>().blank = false;
    }
}
