using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A boxed fixture waiting to be unpacked; saved only by its type.</summary>
public class BigBoxDataHolder : Behaviour
{
    public GameObject? myPrefabType;
    public Rigidbody? myRigidbody;
    public string UniqueID = string.Empty;
    public string myType = string.Empty;
    public bool instiatedItem;
}
