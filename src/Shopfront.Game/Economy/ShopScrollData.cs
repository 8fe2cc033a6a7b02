using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The computer screen's tab group: keeps only the tab opened last open.</summary>
public sealed class ShopScrollData : Behaviour
{
    public List<ShopID> ShopID = new();

    /// <summary>The tab opened last, kept for the whole run.</summary>
    public static ShopID? currentShopID
    {
        get => EconomyRunState.Current.currentShopID;
        set => EconomyRunState.Current.currentShopID = value;
    }

    public void Check()
    {
        foreach (var tab in ShopID)
        {
            if (!tab.Exists() || ReferenceEquals(tab, currentShopID))
            {
                continue;
            }

            if (tab.SideBar.Exists() && tab.sideBarSprite.Count > 0)
            {
                tab.SideBar.sprite = tab.sideBarSprite[0];
            }

            tab.ScrollView?.SetActive(false);
        }
    }
}
