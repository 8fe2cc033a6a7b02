using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// One buyable place on a shelf bar, holding at most one unit. Its save keys in the shelf-slot file are its
/// fixture's id followed by this object's name (the item) and that followed by "_currentPrice" (the price).
/// </summary>
public class SlotData : Behaviour
{
    public List<ItemClass> ClassList = new();
    public bool Occupied;
    public bool someoneDesire;
    public bool needRotate;
    public Quaternion CoolRotation = Quaternion.Identity;
    public Vector3 CoolPosition;
    public ShelfDataHolder? ShelfDataHolder;
    public ShelfData? myParentShelf;
    public float CurrentPrice;
    public PriceSet? myPriceSetParent01;
    public PriceSet? myPriceSetParent02;
    public GameObject? myValue;

    /// <summary>The height a slot stands at while it shows bottles upright.</summary>
    public const float UprightHeight = 1.3f;

    /// <summary>The item key, or none while the fixture is unknown or has no id (nothing may be saved then).</summary>
    public string? ItemKey
    {
        get
        {
            var holder = ShelfDataHolder ?? FindHolder();
            return holder is null || string.IsNullOrEmpty(holder.UniqueID) ? null : holder.UniqueID + gameObject.name;
        }
    }

    public string? PriceKey => ItemKey is { } key ? key + SaveKeys.PriceSuffix : null;

    public void SaveMyShelfSlot()
    {
        if (ClassList.Count == 0 || ItemKey is not { } key)
        {
            Log.Error($"slot {gameObject.name} has no entry or no fixture id: item not saved");
            return;
        }

        KeyStore.Save(key, ClassList[0].ItemID, SaveKeys.ShelfSlotFile);
    }

    public void SaveCurrentPrice()
    {
        if (PriceKey is { } key)
        {
            KeyStore.Save(key, CurrentPrice, SaveKeys.ShelfSlotFile);
        }
        else
        {
            Log.Error($"slot {gameObject.name} has no fixture id: price not saved");
        }

        if (ClassList.Count > 0)
        {
            ClassList[0].CurrentPrice = CurrentPrice;
        }

        LoadMyPrice();
    }

    public void DeleteSlotPrice()
    {
        if (ItemKey is not { } key)
        {
            return;
        }

        KeyStore.DeleteKey(key + SaveKeys.PriceSuffix, SaveKeys.ShelfSlotFile);
        KeyStore.DeleteKey(key, SaveKeys.ShelfSlotFile);
    }

    /// <summary>A customer has taken the unit: the item is forgotten, the price stays for the next fill.</summary>
    public void DeleteSlotPriceNPC()
    {
        if (ItemKey is { } key)
        {
            KeyStore.DeleteKey(key, SaveKeys.ShelfSlotFile);
        }

        bool anyOccupied = false;
        if (myParentShelf.Exists())
        {
            foreach (var slot in myParentShelf.slots)
            {
                if (slot.Exists() && slot.GetComponent<SlotData>() is { Occupied: true })
                {
                    anyOccupied = true;
                    break;
                }
            }

            if (!anyOccupied)
            {
                // The last unit is gone, so the bar may take another item.
                myParentShelf.currentItemHeld = string.Empty;
            }
        }

        someoneDesire = false;
    }

    public void RotateDefault()
    {
        transform.localPosition = new Vector3(CoolPosition.X, UprightHeight, CoolPosition.Z);
        transform.localRotation = Quaternion.Identity;
    }

    public void RotateCool()
    {
        transform.localRotation = CoolRotation;
        transform.localPosition = CoolPosition;
    }

    public void LoadMyPrice()
    {
        if (myPriceSetParent01.Exists())
        {
            myPriceSetParent01.UpdatePrice(CurrentPrice);
        }

        if (myPriceSetParent02.Exists())
        {
            myPriceSetParent02.UpdatePrice(CurrentPrice);
        }
    }

    /// <summary>Turns the slot for the item type when it is one of those that stand differently.</summary>
    public void PoseFor(string itemType)
    {
        if (!needRotate)
        {
            return;
        }

        if (itemType == "Beverages")
        {
            RotateDefault();
        }
        else if (itemType == "Fridge")
        {
            RotateCool();
        }
    }

    protected override void Start()
    {
        ShelfDataHolder = FindHolder();
        CoolRotation = transform.localRotation;
        CoolPosition = transform.localPosition;
    }

    private ShelfDataHolder? FindHolder() => transform.parent?.parent?.parent?.GetComponent<ShelfDataHolder>();
}
