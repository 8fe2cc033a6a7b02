using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Keeps a panel's text field taking the keyboard while the panel is shown, so typing never walks the player.</summary>
public sealed class TypingFocus : Behaviour
{
    public InputField? field;

    // After every Update, so a key that ended the edit this frame (Enter, Escape) still reaches the panel's buttons.
    protected override void LateUpdate()
    {
        if (field.Exists() && field.isActiveAndEnabled && !field.isFocused)
        {
            field.Focus();
        }
    }
}
