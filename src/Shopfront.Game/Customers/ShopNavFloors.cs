using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// The floors customers may walk: the shop and the ground outside from the start, and each expansion once
/// the wall in front of it has come away.
/// </summary>
public sealed class ShopNavFloors : Behaviour
{
    public GameObject? removeWall;
    public GameObject? removeWallLV2;

    [NonSerialized]
    private bool firstAdded;

    [NonSerialized]
    private bool secondAdded;

    protected override void Start()
    {
        if (gameObject.Scene.Host?.Navigation is not { } nav)
        {
            return;
        }

        nav.AddFloor(-6f, 0f, 6f, 10f);
        nav.AddFloor(-20f, -12f, 20f, 0f);
        Update();
    }

    protected override void Update()
    {
        if (gameObject.Scene.Host?.Navigation is not { } nav)
        {
            return;
        }

        if (!firstAdded && Gone(removeWall))
        {
            firstAdded = true;
            nav.AddFloor(6f, 0f, 12f, 10f);
        }

        if (!secondAdded && Gone(removeWallLV2))
        {
            secondAdded = true;
            nav.AddFloor(-6f, 10f, 12f, 16f);
        }
    }

    private static bool Gone(GameObject? wall) => !wall.Exists() || !wall.activeInHierarchy;
}
