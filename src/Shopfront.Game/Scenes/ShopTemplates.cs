using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Shell;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>The templates and data assets of the shop, built once per process and shared by every day's scene.</summary>
public static class ShopTemplates
{
    private static bool built;

    public static GameObject InteractiveBox { get; private set; } = null!;

    /// <summary>The fixture kinds with their built fixture, ghost and big box.</summary>
    public static FixtureKindTemplates Kinds { get; private set; } = FixtureKindTemplates.Empty;

    /// <summary>The big boxes of the boxed kinds, in table order.</summary>
    public static GameObject[] BigBox => Kinds.BigBoxes;

    /// <summary>The fixture templates of the kinds; none for a kind not built yet.</summary>
    public static GameObject?[] PrefabObjects => Kinds.Fixtures;

    /// <summary>The placement ghosts of the kinds; none for a kind not built yet.</summary>
    public static GameObject?[] Ghosts => Kinds.Ghosts;

    public static DataCreator Catalogue { get; private set; } = new();

    public static List<AudioClip> Clips { get; private set; } = new();

    public static AudioClip Music { get; private set; } = null!;

    public static GameObject Toast { get; private set; } = null!;

    public static GameObject DustFX { get; private set; } = null!;

    public static GameObject DustFXBig { get; private set; } = null!;

    public static GameObject DropMarker { get; private set; } = null!;
    public static GameObject[] Money { get; private set; } = Array.Empty<GameObject>();

    /// <summary>The customer templates the spawner draws from.</summary>
    public static GameObject[] Customers { get; private set; } = Array.Empty<GameObject>();

    public static void Build()
    {
        if (built)
        {
            return;
        }

        built = true;
        InteractiveBox = StockBoxTemplate.Build();
        Kinds = FixtureKindTemplates.Build(FixtureKinds.All);
        Catalogue = Game.Goods.Catalogue.Create(Kinds);
        Clips = ShopSounds.Build();
        Music = ShopSoundRecipes.MusicLoop();
        Toast = ToastTemplate.Build();
        DustFX = EffectTemplates.DustFX();
        DustFXBig = EffectTemplates.DustFXBig();
        Money = MoneyTemplates.Build();
        DropMarker = DropMarkerTemplate.Build();
        Customers = Game.Customers.CustomerTemplates.Build();
    }
}
