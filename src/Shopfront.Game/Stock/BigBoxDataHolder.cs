using System.Collections;
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>A boxed fixture waiting to be unpacked; saved only by its type.</summary>
public class BigBoxDataHolder : Behaviour
{
    public GameObject? myPrefabType;
    public Rigidbody? myRigidbody;
    public string UniqueID = string.Empty;
    public string myType = string.Empty;
    public bool instiatedItem;

    /// <summary>True once the box's keys and its place in the list are saved.</summary>
    public bool recorded;

    /// <summary>
    /// Saves the new box at once, so that the order that paid for it saves it in the same action: its type
    /// first, the list last, so a listed id always has its type.
    /// </summary>
    public void RecordNew()
    {
        if (recorded)
        {
            return;
        }

        recorded = true;
        using var action = KeyStore.BeginAction();
        KeyStore.Save(UniqueID + SaveKeys.TypeSuffix, myType);
        SaveGameData.bigBoxData.Add(UniqueID);
        SaveGameData.SaveBigBoxList();
    }

    public void Unpack()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null || g.buildingPlaceMode)
        {
            return;
        }

        if (myPrefabType is null || !g.spawnBox.Exists())
        {
            Log.Error($"big box {UniqueID} ({myType}): nothing to unpack it with");
            return;
        }

        if (myRigidbody.Exists())
        {
            myRigidbody.isKinematic = true;
            myRigidbody.velocity = Vector3.Zero;
        }

        // The origin lies in the doorway: waiting there, the box must be neither seen nor met.
        Parked.Park(gameObject, Vector3.Zero);
        g.spawnBox.SpawnGhost(myPrefabType);
        StartRoutine(WaitPut());
    }

    public IEnumerator WaitPut()
    {
        while (GlobalVariables.GlobalVariablesG is { buildingPlaceMode: true })
        {
            yield return null;
        }

        // Only a whole id names this box: an empty one would otherwise match the first entry of another box.
        int index = UniqueIds.IsWellFormed(UniqueID) ? SaveGameData.bigBoxData.IndexOf(UniqueID) : -1;
        if (index >= 0)
        {
            // Unlisted before its type goes, so a listed id always has its keys.
            using var action = KeyStore.BeginAction();
            SaveGameData.bigBoxData.RemoveAt(index);
            SaveGameData.SaveBigBoxList();
            KeyStore.DeleteKey(UniqueID + SaveKeys.TypeSuffix);
        }

        EngineObject.Destroy(gameObject);
    }

    protected override void Start()
    {
        myRigidbody = GetComponent<Rigidbody>();
        if (instiatedItem)
        {
            RecordNew();
        }
    }
}
