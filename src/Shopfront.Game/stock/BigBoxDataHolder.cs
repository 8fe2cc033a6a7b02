using System.Collections;
using System.Numerics;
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
            SaveGameData.bigBoxData.RemoveAt(index);
            KeyStore.DeleteKey(UniqueID + SaveKeys.TypeSuffix);
            SaveGameData.SaveBigBoxList();
        }

        EngineObject.Destroy(gameObject);
    }

    protected override void Start()
    {
        myRigidbody = GetComponent<Rigidbody>();
        if (instiatedItem)
        {
            SaveGameData.bigBoxData.Add(UniqueID);
            KeyStore.Save(UniqueID + SaveKeys.TypeSuffix, myType);
            SaveGameData.SaveBigBoxList();
        }
    }
}
