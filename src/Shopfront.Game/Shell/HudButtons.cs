using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>
/// Every keyed button of the game, each with its caption, scope and key: the one place a button gets its key.
/// Where two buttons of a scope share a key, the key presses the first of them in this order that is shown.
/// </summary>
public static class HudButtons
{
    // The HUD, while no screen is shown.
    public static readonly HudButton Interact = new("Interact", "USE", Key.E, spot: "use");
    public static readonly HudButton PickUp = new("pickUp", "PICK UP", Key.E, spot: "use");
    public static readonly HudButton Move = new("Move", "MOVE", Key.E, spot: "use");
    public static readonly HudButton Unpack = new("Unpack", "UNPACK", Key.E, spot: "use");
    public static readonly HudButton ChangePrice = new("ChangePrice", "PRICE", Key.E, spot: "use");
    public static readonly HudButton DestroyB = new("DestroyB", "REMOVE", Key.E, spot: "use");
    public static readonly HudButton Drop = new("drop", "DROP", Key.Q, spot: "box or ghost");
    public static readonly HudButton Fill = new("Fill", "FILL", Key.F, spot: "box or eraser");
    public static readonly HudButton EraseShelf = new("EraseShelf", "ERASE", Key.F, spot: "box or eraser");
    public static readonly HudButton EraseAllShelf = new("eraseAllShelfButton", "ERASE ALL", Key.R, spot: "eraser or ghost");
    public static readonly HudButton RotateLeft = new("RotateLeftButton", "TURN LEFT", Key.Q, spot: "box or ghost");
    public static readonly HudButton RotateRight = new("RotateRightButton", "TURN RIGHT", Key.R, spot: "eraser or ghost");
    public static readonly HudButton Place = new("ghostPlace", "PLACE", Key.Enter);
    public static readonly HudButton Eraser = new("EraserButton", "ERASER", Key.Digit1);
    public static readonly HudButton EmptyHand = new("EmptyHandButton", "HANDS", Key.Digit2);
    public static readonly HudButton EndDay = new("nextDay", "END DAY", Key.Digit0);
    public static readonly HudButton Music = new("MusicButton", "MUSIC", Key.M);
    public static readonly HudButton Invite = new("InviteButton", "INVITE", Key.I);
    public static readonly HudButton Reward = new("RewardButton", "WATCH AD +$250", Key.F7);
    public static readonly HudButton Leave = new("Leave", "LEAVE", Key.Tab);

    // The first launch's naming panel.
    public static readonly HudButton NameOk = new("OkButton", "OK", Key.Enter, KeyScope.Naming);

    // The shop computer: its close, the tabs, the basket, the cards' controls and the upgrades.
    public static readonly HudButton ComputerClose = new("CloseButton", "CLOSE", Key.Escape, KeyScope.Computer);

    /// <summary>The catalogue tabs in screen order, then the upgrades tab.</summary>
    public static readonly IReadOnlyList<HudButton> Tabs = CatalogueTabs.Tabs.Select(t => t.Caption).Append(CatalogueTabs.UpgradesCaption)
        .Select((caption, i) => new HudButton("Tab" + caption, caption, Key.Digit3 + i, KeyScope.Computer))
        .ToList();

    public static readonly HudButton Basket = new("BasketButton", "BASKET", Key.V, KeyScope.Computer);
    public static readonly HudButton EmptyBasket = new("emptyBasket", "EMPTY", Key.Delete, KeyScope.Computer);
    public static readonly HudButton Order = new("orderItem", "ORDER", Key.P, KeyScope.Computer);
    public static readonly HudButton RemoveLine = HudButton.List("RemoveButton", "X", KeyScope.Computer, null, Key.F2, Key.F3, Key.F4, Key.F5, Key.F6);
    public static readonly HudButton Decrease = HudButton.List("Decrease", "-", KeyScope.Computer, null, Key.G, Key.H, Key.J, Key.K, Key.L);
    public static readonly HudButton Increase = HudButton.List("Increase", "+", KeyScope.Computer, null, Key.T, Key.Y, Key.U, Key.I, Key.O);

    /// <summary>A card's add button: the quantity's, or the furniture's single add, whichever the card shows.</summary>
    public static readonly HudButton AddToBasket = HudButton.List("BasketOrder", "ADD", KeyScope.Computer, "list or upgrades", Key.B, Key.N, Key.M, Key.Comma, Key.Period);

    /// <summary>The upgrade cards' buy buttons, in the order of the offers.</summary>
    public static readonly IReadOnlyList<HudButton> Buy = UpgradeOffers.Offers
        .Select((offer, i) => new HudButton("Buy" + offer.CheckWhat, "BUY", new[] { Key.B, Key.N, Key.M }[i], KeyScope.Computer, "list or upgrades"))
        .ToList();

    /// <summary>The colour card's button once the colour is owned; it takes the colour's buy key.</summary>
    public static readonly HudButton Paint = new("PaintButton", "PAINT", Key.M, KeyScope.Computer, "list or upgrades");

    // The sell-price dialog.
    public static readonly HudButton SetPrice = new("SetPriceButton", "SET", Key.Enter, KeyScope.PriceDialog);
    public static readonly HudButton CancelPrice = new("CancelButton", "CANCEL", Key.Escape, KeyScope.PriceDialog);

    // The shop-colour panel.
    public static readonly HudButton ColourDone = new("DoneButton", "DONE", Key.Escape, KeyScope.Colour);

    // The developer's panel.
    public static readonly HudButton SpawnBox = new("spawnButton", "SPAWN BOX", Key.Enter, KeyScope.Developer);
    public static readonly HudButton SingleShelf = new("SingleShelfButton", "SINGLE SHELF", Key.F2, KeyScope.Developer);
    public static readonly HudButton DuoShelf = new("DuoShelfButton", "SHELVING", Key.F3, KeyScope.Developer);
    public static readonly HudButton Fridge = new("FridgeButton", "FRIDGE", Key.F4, KeyScope.Developer);
    public static readonly HudButton Money = new("MoneyButton", "+" + NumberText.General(StockSceneBuilder.DebugMoney) + "$", Key.F5, KeyScope.Developer);
    public static readonly HudButton DeveloperClose = new("DebugCloseButton", "CLOSE", Key.Escape, KeyScope.Developer);

    // The day's summary.
    public static readonly HudButton NextDay = new("RestartButton", "NEXT DAY", Key.Digit0, KeyScope.DaySummary);

    // The card terminal's screen.
    public static readonly HudButton TerminalEnter = new("TerminalEnter", "ENTER", Key.Enter, KeyScope.Terminal);

    // The Esc panel.
    public static readonly HudButton Resume = new("ResumeButton", "RESUME", Key.Escape, KeyScope.QuitPanel);
    public static readonly HudButton Quit = new("QuitButton", "QUIT", Key.Q, KeyScope.QuitPanel);

    private static Dictionary<HudButton, int>? order;

    /// <summary>A row's place in <see cref="All"/>; a row not in the table comes after every row.</summary>
    public static int OrderOf(HudButton row) =>
        (order ??= All.Select((r, i) => (r, i)).ToDictionary(p => p.r, p => p.i)).TryGetValue(row, out int i) ? i : int.MaxValue;

    public static readonly IReadOnlyList<HudButton> All =
    [
        Interact, PickUp, Move, Unpack, ChangePrice, DestroyB, Drop, Fill, EraseShelf, EraseAllShelf, RotateLeft, RotateRight, Place, Eraser, EmptyHand,
        EndDay, Music, Invite, Reward, Leave,
        NameOk,
        ComputerClose, .. Tabs, Basket, EmptyBasket, Order, RemoveLine, Decrease, Increase, AddToBasket, .. Buy, Paint,
        SetPrice, CancelPrice,
        ColourDone,
        SpawnBox, SingleShelf, DuoShelf, Fridge, Money, DeveloperClose,
        NextDay,
        TerminalEnter,
        Resume, Quit,
    ];
}
