using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>A shop-name panel: its confirm puts the typed name on the sign and saves it; the first one pays the start money.</summary>
public sealed class ShopName : Behaviour
{
    public const float StartMoney = 1000f;

    public InputField? ShopNameField;
    public Button? ReTutorial;
    public bool tutorial;

    [NonSerialized]
    private bool confirmed;

    public void SetShopName()
    {
        // The panel closes with its confirm, so a second press of the same panel cannot pay the start money twice.
        if (confirmed)
        {
            return;
        }

        confirmed = true;
        string name = ShopNameLength.Typed(ShopNameField?.text ?? string.Empty);
        if (GlobalVariables.GlobalVariablesG?.saveData?.ShopName is { } sign && sign.Exists())
        {
            sign.text = name;
        }

        KeyStore.Save(SaveKeys.ShopName, name);
        if (!tutorial)
        {
            GlobalVariables.GlobalVariablesG?.spawnBox?.AddToBalance(StartMoney);
        }

        gameObject.SetActive(false);
    }

    protected override void OnEnable() => confirmed = false;

    protected override void Start()
    {
        if (!tutorial && ReTutorial is not null)
        {
            ReTutorial.interactable = false;
        }
    }
}
