namespace Shopfront.Game.Core;

/// <summary>The names of the save files and of the keys the shop keeps in them.</summary>
public static class SaveKeys
{
    /// <summary>The named file of shelf-slot items and prices; the default file is the store's own.</summary>
    public const string ShelfSlotFile = "shelfSlot.qsv";

    public const string BoxSlotFile = "slotData.qsv";

    public const string Balance = "Balance";
    public const string StoreLevel = "StoreLevel";
    public const string XPFill = "XPFill";
    public const string ShopName = "ShopName";
    public const string Tutorial = "Tutorial";
    public const string ShopExpanded = "ShopExpanded";
    public const string ShopExpandedLV2 = "ShopExpandedLV2";
    public const string CanColor = "CanColor";
    public const string ShopColor = "ShopColor";
    public const string PrefabData = "prefabData";
    public const string ShelfData = "shelfData";
    public const string BigBoxData = "bigBoxData";

    public const string PositionSuffix = "pos";
    public const string RotationSuffix = "rot";
    public const string TypeSuffix = "myType";
    public const string PriceSuffix = "_currentPrice";
}
