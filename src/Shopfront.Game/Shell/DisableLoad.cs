using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>
/// Hides the loading overlay 5 s after the shop scene starts. Behind it the shop restores itself from the saves
/// with the garbage collector held off, and collects once when the restores are done.
/// </summary>
public sealed class DisableLoad : Behaviour
{
    /// <summary>Game seconds after the start by which every restore has run (fixtures and boxes come at 0.1–0.2 s).</summary>
    public const float RestoredAfter = 1f;

    public GameObject? Load;

    public void DisableLoading() => Load?.SetActive(false);

    public void Restored()
    {
        if (gameObject.Scene.Host is { } host)
        {
            RestorePause.End(host, collect: true);
        }
    }

    protected override void Start()
    {
        if (gameObject.Scene.Host is { } host)
        {
            RestorePause.Begin(host);
        }

        Invoke(nameof(Restored), RestoredAfter);
        Invoke(nameof(DisableLoading), 5f);
    }

    protected override void OnDestroy()
    {
        if (gameObject.Scene.Host is { } host)
        {
            RestorePause.End(host, collect: false);
        }
    }
}
