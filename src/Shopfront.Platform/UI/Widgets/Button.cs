namespace Shopfront.Platform;

/// <summary>A clickable element; give it an <see cref="Image"/> on the same object for its look and its hit area.</summary>
public sealed class Button : Selectable
{
    public ClickEvent onClick = new();

    /// <summary>Does what a click does, for tests and for code that presses a button by reference.</summary>
    public void Press()
    {
        if (IsInteractable())
        {
            onClick.Invoke();
        }
    }

    internal override void OnClick() => onClick.Invoke();
}
