using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The card terminal's screen: each card opens it with an empty field, and while the player types, the
/// terminal glows and the hint arrow points at the field.
/// </summary>
public sealed class TerminalScreen : Behaviour
{
    public InputField? field;
    public GameObject? payGlow;
    public GameObject? arrow;

    protected override void OnEnable()
    {
        field?.SetTextWithoutNotify(string.Empty);
    }

    /// <summary>The field's change listener.</summary>
    public void Typed(string text)
    {
        payGlow?.SetActive(true);
        arrow?.SetActive(true);
    }
}
