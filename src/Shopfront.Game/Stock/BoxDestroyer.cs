using System.Collections;
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The recycling square: a box left lying in it is taken away, with everything saved about it.</summary>
public class BoxDestroyer : Behaviour
{
    public const float ShrinkSeconds = 0.6f;
    public const float DestroyDelay = 0.1f;
    public const string DestroyedText = "BOX DESTROYED";

    public GameObject? colliderObj;
    public bool destroyProgress;
    public GameObject? realObj;

    [NonSerialized]
    private Tween? shrink;

    protected override void OnTriggerEnter(Collider other) => Consider(other);

    protected override void OnTriggerStay(Collider other) => Consider(other);

    /// <summary>
    /// Deletes the box's keys: only those that start with its id, and only for an id as the spawner makes them.
    /// Anything else (an empty id matches every key) deletes nothing.
    /// </summary>
    public static void ForgetBox(string id)
    {
        if (!UniqueIds.IsWellFormed(id))
        {
            Log.Error($"recycled box has no proper id \"{id}\": none of its save data is deleted");
            return;
        }

        // Unlisted first, then its keys, as one action: never an emptied box that comes back.
        using var action = KeyStore.BeginAction();
        if (SaveGameData.prefabData.Remove(id))
        {
            SaveGameData.SavePrefabList();
        }

        UniqueIds.DeleteKeysOf(id, SaveKeys.BoxSlotFile);
        UniqueIds.DeleteKeysOf(id);
    }

    private void Consider(Collider other)
    {
        var body = other.attachedRigidbody?.gameObject ?? other.gameObject;
        if (body.layer != Layers.BoxLayer || destroyProgress || GlobalVariables.GlobalVariablesG is not { holdingBox: false })
        {
            return;
        }

        if (body.GetComponent<BoxDataHolder>() is null)
        {
            return;
        }

        realObj = body;
        colliderObj = body;
        destroyProgress = true;
        shrink = body.transform.ScaleTo(Vector3.Zero, ShrinkSeconds, Ease.OutBounce);
        StartRoutine(DisableKinematic());
    }

    private IEnumerator DisableKinematic()
    {
        yield return new WaitSeconds(DestroyDelay);
        var box = realObj;
        var g = GlobalVariables.GlobalVariablesG;
        var holder = box.Exists() ? box.GetComponent<BoxDataHolder>() : null;
        if (holder is not null && g is not null && ReferenceEquals(g.GlobalBoxData, holder))
        {
            // Picked up again while it shrank: taking it now would leave the hand holding nothing for good.
            shrink?.Kill();
            box!.transform.localScale = box.transform.parent == g.boxSnap ? holder.snapScale : holder.originalScale;
            destroyProgress = false;
            yield break;
        }

        if (box.Exists())
        {
            if (box.GetComponent<Rigidbody>() is { } rb)
            {
                rb.isKinematic = true;
            }

            ForgetBox(holder?.UniqueID ?? string.Empty);
            if (g?.dustFXBig is not null)
            {
                EngineObject.Instantiate(g.dustFXBig, box.transform.position, Quaternion.Identity);
            }

            g?.sfxHandler?.PlayRandomPlace();
            g?.notificationHandler?.ShowNotification(DestroyedText);
            EngineObject.Destroy(box);
        }

        destroyProgress = false;
    }
}
