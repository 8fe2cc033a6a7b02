/*
 * Runs one upgrade card, with checkWhat choosing which of the save flags the card stands for. The
 * card reads its flag once at Start and shows either the owned face or the buy face. A purchase
 * passes the order and balance checks, then sets and saves the flag, takes the price and, for the
 * expansions, hides a wall, before the card turns to its owned face.
 */
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>One upgrade card: shows whether its upgrade is owned and sells it for its price.</summary>
public sealed class CheckMyStatus : Behaviour
{
    public const string Expand = "Expand";
    public const string ExpandLV2 = "ExpandLV2";
    public const string CanColor = "CanColor";
    public const string NoMoneyText = "NOT ENOUGH MONEY!";
    public const string UnlockedText = "ITEM UNLOCKED!";

    public GameObject? Unlocked;
    public GameObject? Buy;
    public string checkWhat = string.Empty;
    public float myPrice;

    public void CheckStatus()
    {
        switch (checkWhat)
        {
            case Expand:
                ShowOwned(SaveGameData.shopExpand);
                break;
            case CanColor:
                ShowOwned(SaveGameData.canColor);
                break;
            // Until the first expansion is owned no case matches, so the second expansion's card
            // keeps the faces it was built with.
            case ExpandLV2 when SaveGameData.shopExpand:
                ShowOwned(SaveGameData.shopExpandLV2);
                break;
        }
    }

    public void TryBuy()
    {
        var g = GlobalVariables.GlobalVariablesG;
        var notes = g?.notificationHandler;

        // The second wall comes away only after the first: the card's own state is not guard enough.
        if (checkWhat == ExpandLV2 && !SaveGameData.shopExpand)
        {
            return;
        }

        // A balance equal to the price is enough: 500 buys a 500 upgrade and leaves 0, while 499
        // is refused with nothing changed.
        if (myPrice > SaveGameData.Balance)
        {
            notes?.ShowNotification(NoMoneyText);
            return;
        }

        notes?.ShowNotification(UnlockedText);
        var save = SaveGameData.SaveGameGlobal;
        // The strings here must match those in CheckStatus, or a bought upgrade would not show as
        // owned when the scene is built again.
        switch (checkWhat)
        {
            case Expand:
                SaveGameData.shopExpand = true;
                SaveGameData.SaveExpand();
                SaveGameData.DeductBalance(myPrice);
                g?.sfxHandler?.playSFX(ShopClips.UpgradeBought);
                save?.removeWall?.SetActive(false);
                break;
            case ExpandLV2:
                SaveGameData.shopExpandLV2 = true;
                SaveGameData.SaveExpandLV2();
                SaveGameData.DeductBalance(myPrice);
                g?.sfxHandler?.playSFX(ShopClips.UpgradeBought);
                save?.removeWallLV2?.SetActive(false);
                break;
            case CanColor:
                SaveGameData.canColor = true;
                SaveGameData.SaveCanColor();
                SaveGameData.DeductBalance(myPrice);
                g?.sfxHandler?.playSFX(ShopClips.UpgradeBought);
                break;
        }

        ShowOwned(true);
    }

    protected override void Start() => CheckStatus();

    /// <summary>
    /// The two objects are always set opposite to each other, so a card never offers an upgrade it
    /// shows as owned.
    /// </summary>
    private void ShowOwned(bool owned)
    {
        Unlocked?.SetActive(owned);
        Buy?.SetActive(!owned);
    }
}
