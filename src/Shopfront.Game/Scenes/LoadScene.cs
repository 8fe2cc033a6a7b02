using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>Loads the shop scene: 1 s after the start-up scene starts, 3 s after the reload scene does.</summary>
public sealed class LoadScene : Behaviour
{
    public const string ShopScene = "MainShopScene";

    public bool blank;

    public void Load() => SceneManager.LoadScene(ShopScene);

    protected override void Start() => Invoke(nameof(Load), blank ? 3f : 1f);
}
