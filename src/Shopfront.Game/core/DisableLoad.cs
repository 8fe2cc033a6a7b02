using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Hides the loading overlay 5 s after the shop scene starts.</summary>
public sealed class DisableLoad : Behaviour
{
    public GameObject? Load;

    public void DisableLoading() => Load?.SetActive(false);

    protected override void Start() => Invoke(nameof(DisableLoading), 5f);
}
