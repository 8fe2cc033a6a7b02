/*
 * Opens one catalogue tab: ActiveShop shows its list and open face, then has the tab group close
 * the others.
 */
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>One catalogue tab: its button face and its list.</summary>
public sealed class ShopID : Behaviour
{
    public Image? SideBar;
    public GameObject? ScrollView;
    public List<Sprite> sideBarSprite = new();
    public ShopScrollData? scrollData;

    public void ActiveShop()
    {
        if (SideBar.Exists() && sideBarSprite.Count > 1)
        {
            SideBar.sprite = sideBarSprite[1];
        }

        ScrollView?.SetActive(true);
        // Must come before Check, which skips the current tab; otherwise Check would close the
        // list just shown.
        ShopScrollData.currentShopID = this;
        scrollData?.Check();
        GlobalVariables.GlobalVariablesG?.sfxHandler?.playSFX(ShopClips.CatalogueClick);
    }
}
