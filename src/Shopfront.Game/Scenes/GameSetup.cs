using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>Gives the host the shop's names and wording, builds the process-wide templates once, registers the game's scenes and starts a run.</summary>
public static class GameSetup
{
    /// <summary>The scene a run starts with.</summary>
    public const string StartScene = BootScene.Name;

    private static bool registered;

    /// <summary>What a launch does before its first scene: the scenes and templates, and a fresh run.</summary>
    public static void Launch()
    {
        Register();
        RunState.Reset();

        // The three files are one shop: checked, put back and copied together.
        GameHost.Current?.Saves.OpenAsSet(SaveKeys.ShelfSlotFile, SaveKeys.BoxSlotFile);
    }

    /// <summary>The host options with the shop's names and wording: its notices, advertisements and consent form.</summary>
    public static HostOptions Configure(HostOptions options) => options with
    {
        AdTexts = GameSettings.AdTexts,
        ConsentTexts = GameSettings.ConsentTexts,
        ConsentFileName = GameSettings.ConsentFileName,
        SaveNotices = GameSettings.SaveNotices,
    };

    public static void Register()
    {
        if (registered)
        {
            return;
        }

        registered = true;
        ShopTemplates.Build();
        SceneManager.Register(BootScene.Name, BootScene.Build);
        SceneManager.Register(BlankScene.Name, BlankScene.Build);
        SceneManager.Register(MainShopScene.Name, MainShopScene.Build);
    }
}
