using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>Loads <see cref="target"/> once <see cref="delay"/> seconds have passed since it started.</summary>
public sealed class SceneLoaderPlaceholder : Behaviour
{
    public string target = MainShopScene.Name;
    public float delay = 1f;

    protected override void Start() => Invoke(nameof(Load), delay);

    private void Load() => SceneManager.LoadScene(target);
}
