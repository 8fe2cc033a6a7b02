using System.Collections;
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>A stock box the player can carry, with its box slots.</summary>
public class BoxDataHolder : Behaviour
{
    public const float FillDelay = 0.1f;
    public const float ReleaseDelay = 0.6f;
    public const float SettleDelay = 0.1f;
    public const float UnitScale = 0.4f;

    public string UniqueID = string.Empty;
    public GameObject[] Slots = Array.Empty<GameObject>();
    public Rigidbody? rigidbody;
    public Outline? effect;
    public ObjectDrop? dropObjectListener;
    public Vector3 snapPos;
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

    /// <summary>True once the new box's slot keys and its place in the list are saved.</summary>
    public bool recorded;

    private static GlobalVariables? G => GlobalVariables.GlobalVariablesG;

    public void PickUp()
    {
        GlobalVariables.ActivateColliders();
        if (effect.Exists())
        {
            effect.enabled = false;
        }

        if (rigidbody.Exists())
        {
            rigidbody.isKinematic = true;
            rigidbody.velocity = Vector3.Zero;
        }

        transform.SetParent(G?.boxSnap, false);
        transform.localRotation = snapRot;
        transform.localScale = snapScale;
        transform.localPosition = snapPos;
        if (G is { } g)
        {
            g.holdingBox = true;
        }

        myAnimation?.Play("Open");
        G?.sfxHandler?.playSFX(ShopClips.Pickup);
        if (G is { } g2)
        {
            g2.GlobalBoxData = this;
            if (g2.ghostBox is not null)
            {
                // The marker names itself only when it starts, a frame later; a drop pressed before then must
                // still find it to take it away.
                g2.globalBoxGhost = EngineObject.Instantiate(g2.ghostBox);
            }
        }
    }

    public void DropObjectStart()
    {
        // A second press while this box is already on its way down would freeze the player for good.
        if (dropinProgress)
        {
            return;
        }

        myAnimation?.Play("Close");
        G?.sfxHandler?.playSFX(ShopClips.Pickup);
        gameObject.layer = Layers.Default;
        StartRoutine(DropObject());
    }

    public void playSFX() => G?.sfxHandler?.playSFX(ShopClips.BoxOwn);

    protected override void Start()
    {
        dropObjectListener = GetComponent<ObjectDrop>();
        originalScale = transform.localScale;
        myAnimation = GetComponent<Animation>();
        effect = GetComponent<Outline>();
        rigidbody = GetComponent<Rigidbody>();
        snapPos = new Vector3(3.8f, -8.7f, 14f);
        snapRot = Rotation.Euler(-2.486f, 88.28f, 3.241f);
        snapScale = new Vector3(65.234f, 65.234f, 65.234f);
        StartRoutine(FillBox());
    }

    private IEnumerator FillBox()
    {
        yield return new WaitSeconds(FillDelay);
        if (KeyStore.KeyExists(SaveKeys.PrefabData) && !instiatedItem)
        {
            Restore();
        }
        else if (instiatedItem)
        {
            FillNew();
        }
    }

    private void Restore()
    {
        // Nothing below creates or removes the box-slot file, so one look at the disk serves every slot.
        bool fileExists = KeyStore.FileExists(SaveKeys.BoxSlotFile);
        foreach (var slot in Slots)
        {
            var listener = slot.Exists() ? slot.GetComponent<SlotListener>() : null;
            if (listener is null || listener.Occupied)
            {
                continue;
            }

            string key = listener.SlotKey(UniqueID);
            Log.Info($"{slot.name} {key}");
            if (!fileExists)
            {
                continue;
            }

            Log.Info("FILE EXITST");
            if (!KeyStore.KeyExists(key, SaveKeys.BoxSlotFile))
            {
                continue;
            }

            Log.Info("KEY EXISTS");
            secretItemId = KeyStore.Load(key, string.Empty, SaveKeys.BoxSlotFile);
            listener.ClassList.Add(new ItemClass { ItemID = secretItemId });
            var entry = G?.itemData.Find(secretItemId);
            if (entry?.ModellItem is { } model)
            {
                PutUnit(listener, model);
            }
        }
    }

    /// <summary>
    /// Saves a new box's contents and lists it, at once, so that the order that paid for it saves it in the same
    /// action; the list comes last, so a listed box always has its slots. The units appear when the box starts.
    /// </summary>
    public void RecordNew()
    {
        if (recorded)
        {
            return;
        }

        recorded = true;
        using var action = KeyStore.BeginAction();
        if (G?.itemData.Find(secretItemId)?.ModellItem is not null)
        {
            int saved = 0;
            foreach (var slot in Slots)
            {
                var listener = slot.Exists() ? slot.GetComponent<SlotListener>() : null;
                if (listener is null || saved >= secretAmount || listener.Occupied)
                {
                    continue;
                }

                KeyStore.Save(listener.SlotKey(UniqueID), secretItemId, SaveKeys.BoxSlotFile);
                saved++;
            }
        }

        SaveGameData.prefabData.Add(UniqueID);
        SaveGameData.SavePrefabList();
    }

    private void FillNew()
    {
        RecordNew();
        privateData = G?.itemData.Find(secretItemId);
        if (privateData?.ModellItem is not { } model)
        {
            // An id typed into the debug panel may match nothing: the box stays empty but is still a box.
            Log.Error($"box {UniqueID}: no catalogue entry \"{secretItemId}\", the box stays empty");
        }
        else
        {
            foreach (var slot in Slots)
            {
                var listener = slot.Exists() ? slot.GetComponent<SlotListener>() : null;
                if (listener is null || alreadySpawn >= secretAmount || listener.Occupied)
                {
                    continue;
                }

                string key = listener.SlotKey(UniqueID);
                Log.Info($"{slot.name} {key}");
                listener.ClassList.Add(new ItemClass { ItemID = secretItemId });
                PutUnit(listener, model);
                alreadySpawn++;
            }
        }
    }

    private static void PutUnit(SlotListener listener, GameObject model)
    {
        var unit = EngineObject.Instantiate(model, listener.transform);
        unit.transform.localScale = new Vector3(UnitScale, UnitScale, UnitScale);
        listener.Occupied = true;
    }

    private IEnumerator DropObject()
    {
        if (G is { } g)
        {
            SetPlayerControl(g, false);
        }

        var markerRotation = transform.rotation;
        var markerPosition = Raycasting.hit.point;
        if (G?.globalBoxGhost is { } marker && marker.Exists())
        {
            markerRotation = marker.transform.rotation;
            markerPosition = marker.transform.position;
            EngineObject.Destroy(marker);
        }

        GlobalVariables.DeactivateColliders();
        dropinProgress = true;
        yield return new WaitSeconds(ReleaseDelay);

        // The outline is the view ray's to light while the box is aimed at; a dropped box does not keep one.
        transform.SetParent(null, true);
        transform.localScale = originalScale;
        var releasePoint = Raycasting.hit.collider is not null ? Raycasting.hit.point : markerPosition;
        transform.position = releasePoint + new Vector3(0f, 1f, 0f);
        transform.rotation = markerRotation;
        if (rigidbody.Exists())
        {
            rigidbody.isKinematic = false;
        }

        yield return new WaitSeconds(SettleDelay);

        if (dropObjectListener.Exists())
        {
            dropObjectListener.enabled = true;
        }

        if (G is { } after)
        {
            after.GlobalBoxData = null;
            SetPlayerControl(after, true);
            if (after.dustFXBig is not null)
            {
                EngineObject.Instantiate(after.dustFXBig, releasePoint, Quaternion.Identity);
            }

            after.sfxHandler?.PlayRandomPlace();
        }

        gameObject.layer = Layers.BoxLayer;
    }

    private static void SetPlayerControl(GlobalVariables g, bool on)
    {
        if (g.playerController.Exists())
        {
            g.playerController.enabled = on;
        }

        if (g.cameraController.Exists())
        {
            g.cameraController.enabled = on;
        }
    }
}
