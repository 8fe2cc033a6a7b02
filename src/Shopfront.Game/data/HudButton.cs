using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>
/// One on-screen button: the name of its object (for a context offer, of its panel), its caption and the key that presses it (none yet for some).
/// Where <see cref="ShowsKey"/> is set the button reads its caption followed by the key, as "USE  [E]".
/// </summary>
public sealed record HudButton(string Name, string Caption, Key Key, bool ShowsKey = true)
{
    /// <summary>The text the button shows.</summary>
    public string Text => ShowsKey && Key != Key.None ? $"{Caption}  [{KeyLabel(Key)}]" : Caption;

    /// <summary>A key as a button prints it: "E", "1", "ENTER".</summary>
    public static string KeyLabel(Key key)
    {
        string name = key.ToString();
        return (name.StartsWith("Digit", StringComparison.Ordinal) ? name["Digit".Length..] : name).ToUpperInvariant();
    }
}
