namespace Shopfront.Game.Core;

/// <summary>The longest shop name: what the naming field takes, and all of a saved name the sign shows.</summary>
public static class ShopNameLength
{
    public const int Max = 24;

    /// <summary>The name as the sign shows it; a longer saved name is cut, never rewritten in the save.</summary>
    public static string Cut(string name) => name.Length <= Max ? name : name[..(char.IsHighSurrogate(name[Max - 1]) ? Max - 1 : Max)];

    /// <summary>
    /// The name to save from what the field holds. A full field was most likely cut mid-name, and a cut that
    /// lands after a word leaves its space at the end, which no one typed as the end of the name; anything
    /// shorter, and a name of nothing but spaces, is kept exactly as typed.
    /// </summary>
    public static string Typed(string name) =>
        name.Length >= Max && !string.IsNullOrWhiteSpace(name) ? name.TrimEnd() : name;
}
