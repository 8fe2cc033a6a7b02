namespace Shopfront.Game;

/// <summary>The longest shop name: what the naming field takes, and all of a saved name the sign shows.</summary>
public static class ShopNameLength
{
    public const int Max = 24;

    /// <summary>The name as the sign shows it; a longer saved name is cut, never rewritten in the save.</summary>
    public static string Cut(string name) => name.Length <= Max ? name : name[..(char.IsHighSurrogate(name[Max - 1]) ? Max - 1 : Max)];
}
