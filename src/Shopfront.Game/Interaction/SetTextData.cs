using System.Collections;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>The box info panel: the name and icon of the item in the box the player aims at.</summary>
public sealed class SetTextData : Behaviour
{
    public Text? ItemName;
    public Image? icoSprite;
    public bool dataSet;
    public bool searchProgress;

    /// <summary>Looks the aimed box's item up once; an unknown item leaves the panel as it was.</summary>
    public void Set()
    {
        var box = Raycasting.boxDataHolder;
        if (dataSet || searchProgress || !box.Exists())
        {
            return;
        }

        searchProgress = true;
        var catalogue = GlobalVariables.GlobalVariablesG?.itemData;
        var entry = catalogue?.Find(box.secretItemId);
        if (entry is null)
        {
            return;
        }

        if (ItemName is not null)
        {
            ItemName.text = entry.ItemNameENG;
        }

        if (icoSprite is not null)
        {
            icoSprite.sprite = entry.ItemImage;
        }

        dataSet = true;
    }

    public void Recheck()
    {
        dataSet = false;
        searchProgress = false;
        Set();
    }

    protected override void OnEnable() => StartRoutine(Check());

    protected override void OnDisable()
    {
        dataSet = false;
        searchProgress = false;
    }

    private IEnumerator Check()
    {
        yield return new WaitSeconds(0.0001f);
        Set();
    }
}
