using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>One slot of a stock box: at most one unit of the box's item.</summary>
public class SlotListener : Behaviour
{
    public bool Occupied;
    public List<ItemClass> ClassList = new();
    public BoxDataHolder? boxDataHolder;

    /// <summary>The slot's key in the box-slot file: the box's id followed by the slot's name.</summary>
    public string SlotKey(string boxId) => boxId + gameObject.name;

    /// <summary>Forgets the unit this slot held, once the shelf fill has taken it.</summary>
    public void SaveMyValue()
    {
        var holder = boxDataHolder.Exists() ? boxDataHolder : GetComponentInParent<BoxDataHolder>();
        if (holder is null)
        {
            Log.Error($"{gameObject.name}: no box to forget the unit of");
            return;
        }

        KeyStore.DeleteKey(SlotKey(holder.UniqueID), SaveKeys.BoxSlotFile);
    }

    protected override void Start()
    {
        boxDataHolder = transform.parent?.gameObject.GetComponent<BoxDataHolder>();
    }
}
