/*
 * Builds button captions from a label and a key: Of wraps whatever Name returns for the key.
 */
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>How a key reads on a button's caption: "ADD  [B]".</summary>
public static class KeyCaption
{
    public static string Of(string caption, Key key) => caption + "  [" + Name(key) + "]";

    /// <summary>
    /// Subtracting Digit0 turns Digit3 into 3, which needs the ten digit members to be consecutive;
    /// unlisted keys show their upper-cased enum name.
    /// </summary>
    public static string Name(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Comma => ",",
        Key.Period => ".",
        Key.Minus => "-",
        Key.Escape => "ESC",
        Key.Delete => "DEL",
        Key.Enter => "ENTER",
        Key.Backspace => "BKSP",
        _ => key.ToString().ToUpperInvariant(),
    };
}
