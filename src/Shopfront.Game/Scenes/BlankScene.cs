using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>The reload scene between two days: a loading screen, then the shop rebuilt from the save.</summary>
public static class BlankScene
{
    public const string Name = "Blank";

    public static void Build()
    {
        LoadingScreen.Build("NEXT DAY", "Loading…");
        new GameObject("Systems").AddComponent<LoadScene>().blank = true;
    }
}
