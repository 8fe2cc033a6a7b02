using System.Numerics;
using Shopfront.Game.Interaction.Colour;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The order computer's screen: the shop balance, the catalogue tabs down the left side with one card list
/// each and the upgrades tab, the basket on the right, and the blocker that holds the screen while an order
/// is delivered. Every button answers the key its caption shows.
/// </summary>
public static class ComputerScreenBuilder
{
    private static readonly Vector2 ListAt = new(320, 130);
    private static readonly Vector2 ListSize = new(800, 720);

    public static ComputerScreen Build(GameObject computer, Button close, UpdateTotalBalance basketOrder, ColorPanel? colourPanel, ButtonKeys keys)
    {
        var t = computer.transform;
        keys.Add(HudButtons.ComputerClose, close);

        var balance = UiKit.Label("ShopBalance", t, string.Empty, 30, UiKit.Ink, TextAlignment.Left);
        UiRect.Of(balance.gameObject).PlaceTopLeft(new Vector2(40, 28), new Vector2(520, 50));
        balance.gameObject.AddComponent<UpdateMainBalance>();

        // A screen of its own over the computer's, with no keys: while an order goes out nothing is pressed.
        var blocker = UiKit.Panel("uiBlocker", t, new Color(0.05f, 0.06f, 0.08f, 0.45f), 28f);
        blocker.gameObject.AddComponent<ModalScreen>();
        var basket = BasketPanelBuilder.Build(t, basketOrder, keys);

        var group = computer.AddComponent<ShopScrollData>();
        for (int i = 0; i < CatalogueTabs.Tabs.Count; i++)
        {
            var view = CardList(t, CatalogueTabs.Tabs[i].Category);
            group.ShopID.Add(Tab(t, group, i, view, keys));
        }

        var upgrades = UpgradeCardsBuilder.Build(t, ListAt, ListSize, keys, colourPanel);
        group.ShopID.Add(Tab(t, group, CatalogueTabs.Tabs.Count, upgrades, keys));

        for (int i = 0; i < group.ShopID.Count; i++)
        {
            bool open = i == CatalogueTabs.FirstOpen;
            group.ShopID[i].SideBar!.sprite = group.ShopID[i].sideBarSprite[open ? 1 : 0];
            group.ShopID[i].ScrollView!.SetActive(open);
        }

        // Last, so it lies over every control of the screen.
        UiRect.Of(blocker.gameObject).Stretch();
        blocker.transform.SetAsLastSibling();
        blocker.gameObject.SetActive(false);
        return new ComputerScreen { Basket = basket, Blocker = blocker.gameObject, Tabs = group };
    }

    private static ShopID Tab(Transform screen, ShopScrollData group, int index, GameObject view, ButtonKeys keys)
    {
        var row = HudButtons.Tabs[index];
        var face = new GameObject(row.Name, screen).AddComponent<Image>();
        UiRect.Of(face.gameObject).PlaceTopLeft(new Vector2(40, 130 + (index * 82)), new Vector2(EconomyFaces.TabWidth, EconomyFaces.TabHeight));
        var button = face.gameObject.AddComponent<Button>();
        UiKit.Label("Caption", face.transform, row.Text, 26, UiKit.Ink);
        var tab = face.gameObject.AddComponent<ShopID>();
        tab.SideBar = face;
        tab.ScrollView = view;
        tab.sideBarSprite = new List<Sprite> { EconomyFaces.ClosedTab, EconomyFaces.OpenTab };
        tab.scrollData = group;
        button.onClick.AddPersistentListener(tab.ActiveShop);
        keys.Add(row, button);
        return tab;
    }

    /// <summary>One tab's scroll list of cards, three to a row, filled by its spawner from the catalogue.</summary>
    private static GameObject CardList(Transform screen, string category)
    {
        var view = UiKit.Panel("List" + category, screen, new Color(1f, 1f, 1f, 0.04f), 18f);
        UiRect.Of(view.gameObject).PlaceTopLeft(ListAt, ListSize);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = new GameObject("Content", view.transform);
        var rect = UiRect.Of(content).PlaceTopLeft(Vector2.Zero, new Vector2(ListSize.X, ListSize.Y));
        scroll.content = rect;
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(EconomyFaces.CardWidth, EconomyFaces.CardHeight);
        grid.spacing = new Vector2(16, 16);
        grid.columns = 3;
        grid.padding = new Padding(11, 0, 12, 12);
        grid.fitHeight = true;
        var spawner = content.AddComponent<OrderItemSpawner>();
        spawner.WhatToSpawn = category;
        spawner.ItemPrefab = CatalogueCardTemplate.Get();
        content.AddComponent<RowKeys>().columns = [HudButtons.Decrease, HudButtons.Increase, HudButtons.AddToBasket];
        return view.gameObject;
    }
}
