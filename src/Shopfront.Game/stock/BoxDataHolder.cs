/*
 * Keeps the state of one stock box in public fields that other components read and write;
 * StockBoxTemplate attaches it.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A stock box the player can carry, with its box slots.</summary>
public class BoxDataHolder : Behaviour
{
    public string UniqueID = string.Empty;
    public GameObject[] Slots = Array.Empty<GameObject>();
    public Rigidbody? rigidbody;
    public Outline? effect;
    public ObjectDrop? dropObjectListener;
    public Vector3 snapPos;
    /// <summary>
    /// Identity and One are set explicitly because the struct defaults are all zeros, which is no
    /// valid rotation and would shrink the box to nothing.
    /// </summary>
    public Quaternion snapRot = Quaternion.Identity;
    public Vector3 snapScale = Vector3.One;
    public Vector3 originalScale = Vector3.One;
    public bool dropinProgress;
    public bool instiatedItem;
    public Animation? myAnimation;
    public int alreadySpawn;
    public string DefaultValue = string.Empty;
    public string secretItemId = string.Empty;
    public int secretAmount;
    public ItemClassData? privateData;
}
