using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The order computer's screen: the shop balance, the catalogue tabs down the left side with one card list
/// each and the upgrades tab, the basket on the right, and the blocker that holds the screen while an order
/// is delivered. Every button answers the key its caption shows.
/// </summary>
public static class ComputerScreenBuilder
{
    /// <summary>Per card position in a list, the keys of quantity down, up and add: one keyboard column per card.</summary>
    public static readonly Key[][] CardKeys =
    [
        [Key.G, Key.H, Key.J, Key.K, Key.L],
        [Key.T, Key.Y, Key.U, Key.I, Key.O],
        [Key.B, Key.N, Key.M, Key.Comma, Key.Period],
    ];

    private static readonly Vector2 ListAt = new(320, 130);
    private static readonly Vector2 ListSize = new(800, 720);

    public static ComputerScreen Build(GameObject computer, Button close, UpdateTotalBalance basketOrder, ColorPanel? colourPanel)
    {
        var t = computer.transform;
        var keys = computer.AddComponent<ScreenKeys>();
        SetCaption(close, KeyCaption.Of("CLOSE", Key.Escape));
        keys.Add(Key.Escape, close);

        var balance = UiKit.Label("ShopBalance", t, string.Empty, 30, UiKit.Ink, TextAlignment.Left);
        UiRect.Of(balance.gameObject).PlaceTopLeft(new Vector2(40, 28), new Vector2(520, 50));
        balance.gameObject.AddComponent<UpdateMainBalance>();

        var blocker = UiKit.Panel("uiBlocker", t, new Color(0.05f, 0.06f, 0.08f, 0.45f), 28f);
        keys.blocker = blocker.gameObject;
        var basket = BasketPanelBuilder.Build(t, basketOrder, keys, blocker.gameObject);

        var group = computer.AddComponent<ShopScrollData>();
        for (int i = 0; i < CatalogueTabs.Tabs.Count; i++)
        {
            var (category, caption, key) = CatalogueTabs.Tabs[i];
            var view = CardList(t, category, blocker.gameObject);
            group.ShopID.Add(Tab(t, group, i, caption, key, view, keys));
        }

        var upgrades = UpgradeCardsBuilder.Build(t, ListAt, ListSize, keys, colourPanel);
        group.ShopID.Add(Tab(t, group, CatalogueTabs.Tabs.Count, CatalogueTabs.UpgradesCaption, CatalogueTabs.UpgradesKey, upgrades, keys));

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

    private static ShopID Tab(Transform screen, ShopScrollData group, int index, string caption, Key key, GameObject view, ScreenKeys keys)
    {
        var face = new GameObject("Tab" + caption, screen).AddComponent<Image>();
        UiRect.Of(face.gameObject).PlaceTopLeft(new Vector2(40, 130 + (index * 82)), new Vector2(EconomyFaces.TabWidth, EconomyFaces.TabHeight));
        var button = face.gameObject.AddComponent<Button>();
        UiKit.Label("Caption", face.transform, KeyCaption.Of(caption, key), 26, UiKit.Ink);
        var tab = face.gameObject.AddComponent<ShopID>();
        tab.SideBar = face;
        tab.ScrollView = view;
        tab.sideBarSprite = new List<Sprite> { EconomyFaces.ClosedTab, EconomyFaces.OpenTab };
        tab.scrollData = group;
        button.onClick.AddPersistentListener(tab.ActiveShop);
        keys.Add(key, button);
        return tab;
    }

    /// <summary>One tab's scroll list of cards, three to a row, filled by its spawner from the catalogue.</summary>
    private static GameObject CardList(Transform screen, string category, GameObject blocker)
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
        var rowKeys = content.AddComponent<RowKeys>();
        rowKeys.keys = CardKeys;
        rowKeys.blocker = blocker;
        return view.gameObject;
    }

    private static void SetCaption(Button button, string caption)
    {
        if (button.GetComponentInChildren<Text>() is { } text)
        {
            text.text = caption;
        }
    }
}
