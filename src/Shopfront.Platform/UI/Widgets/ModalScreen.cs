namespace Shopfront.Platform;

/// <summary>
/// Marks a panel as a screen that takes the keyboard while it is shown: the player's movement and the world's
/// keys stand still, and the keys go to the newest shown screen. A screen with a field keeps that field
/// taking the typing from the moment it opens.
/// </summary>
public sealed class ModalScreen : Behaviour
{
    /// <summary>The field that takes the typing while this screen is the newest shown; none leaves focus to clicks.</summary>
    public InputField? field;

    protected internal override void OnEnable()
    {
        GameHost.Current?.Ui.OpenScreen(this);
        KeepFocus();
    }

    protected internal override void OnDisable() => GameHost.Current?.Ui.CloseScreen(this);

    // After every Update, so a key that ended the edit this frame (Enter, Escape) still reaches the screen's buttons.
    protected internal override void LateUpdate() => KeepFocus();

    private void KeepFocus()
    {
        if (GameHost.Current?.Ui is { } ui && ReferenceEquals(ui.TopScreen, this) && field.Exists() && field.isActiveAndEnabled && !field.isFocused)
        {
            field.Focus();
        }
    }
}
