using System.Globalization;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>
/// One on-screen button: the name of its object (for a context offer, of its panel), its caption, where its key
/// works and the key that presses it, shown after the caption as "USE  [E]". A button repeated down a list (a
/// catalogue card's, a basket line's) has one key per place in the list. Rows of one scope that share a key
/// name the same <see cref="Spot"/>: they never show together.
/// </summary>
public sealed record HudButton(string Name, string Caption, KeyScope Scope, IReadOnlyList<Key> Keys, string? Spot = null, bool Repeats = false)
{
    public HudButton(string name, string caption, Key key, KeyScope scope = KeyScope.Hud, string? spot = null)
        : this(name, caption, scope, [key], spot)
    {
    }

    /// <summary>The key of a single button, or of the first button of a list.</summary>
    public Key Key => Keys.Count > 0 ? Keys[0] : Key.None;

    /// <summary>The text the button shows.</summary>
    public string Text => TextAt(0);

    /// <summary>A button repeated down a list, the n-th answering the n-th key.</summary>
    public static HudButton List(string name, string caption, KeyScope scope, string? spot, params Key[] keys) => new(name, caption, scope, keys, spot, Repeats: true);

    /// <summary>The text of the button at a place in its list; past the last key it shows the caption alone.</summary>
    public string TextAt(int place) => place < Keys.Count && Keys[place] != Key.None ? $"{Caption}  [{KeyLabel(Keys[place])}]" : Caption;

    /// <summary>A key as a button prints it: "E", "1", "ENTER", "ESC".</summary>
    public static string KeyLabel(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(CultureInfo.InvariantCulture),
        Key.Comma => ",",
        Key.Period => ".",
        Key.Minus => "-",
        Key.Escape => "ESC",
        Key.Delete => "DEL",
        Key.Backspace => "BKSP",
        _ => key.ToString().ToUpperInvariant(),
    };
}
