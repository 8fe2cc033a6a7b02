using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>
/// The real shop with the player's camera held still near the door, looking diagonally across the
/// empty floor (11 m to the far corner); targets are placed on that line at chosen distances.
/// </summary>
public sealed class ViewRayFixture : IDisposable
{
    public static readonly Vector3 Eye = new(-1.5f, 1.6f, 0.6f);
    public static readonly Vector3 Across = Vector3.Normalize(new Vector3(7f, 0f, 8.9f));

    public ViewRayFixture()
    {
        T.OpenShop();
        Player = GameObject.Find("Player")!;
        Player.GetComponent<FirstPersonController>()!.controlsEnabled = false;
        Camera = Player.transform.FindDeep("PlayerCamera")!;
        Aim(Across);
        G.HUD!.SetActive(true);
    }

    public GameFixture T { get; } = new();

    public GameObject Player { get; }

    public Transform Camera { get; }

    public GlobalVariables G => T.G;

    public ShopVariable Shop => T.Shop;

    /// <summary>Puts the eye at <see cref="Eye"/> looking along <paramref name="direction"/>.</summary>
    public void Aim(Vector3 direction)
    {
        Camera.position = Eye;
        Camera.rotation = Rotation.LookRotation(direction);
    }

    /// <summary>A target on the ray: a box collider on a layer, with an optional component.</summary>
    public GameObject Target(float distance, int layer, float size = 0.4f)
    {
        var go = new GameObject("Target" + layer) { layer = layer };
        go.transform.position = Eye + (Camera.forward * (distance + (size / 2f)));
        go.AddComponent<BoxCollider>().size = new Vector3(size);
        return go;
    }

    public BoxDataHolder Box(float distance)
    {
        var go = Target(distance, Layers.BoxLayer);
        return go.AddComponent<BoxDataHolder>();
    }

    public void Frame() => T.Host.Step();

    public void Dispose() => T.Dispose();
}
