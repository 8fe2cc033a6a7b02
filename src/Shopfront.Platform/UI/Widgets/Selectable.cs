/*
 * Gates pointer events and picks the tint for widgets the player operates. Pointer events arrive
 * through the explicit IPointerTarget methods, which hand press, drag and click on to the virtual
 * hooks while the widget is interactable. CurrentTint is worked out on every read from the host's
 * UI state, so no hover or press flag is kept here that could go stale.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A widget the player operates: it can be switched off (with a greyed look, also worn while a screen lies over it) and tints on hover and press.</summary>
public abstract class Selectable : Behaviour, IPointerTarget
{
    public bool interactable = true;
    public Color normalColor = Color.White;
    public Color highlightedColor = new(0.92f, 0.92f, 0.92f);
    public Color pressedColor = new(0.75f, 0.75f, 0.75f);
    public Color disabledColor = new(0.75f, 0.75f, 0.75f, 0.5f);

    [NonSerialized]
    private UiRect? rectCache;

    /// <summary>
    /// Looked up on first use, and again once the cached rectangle no longer passes Exists().
    /// </summary>
    public UiRect rectTransform => rectCache.Exists() ? rectCache : rectCache = UiRect.Of(gameObject);

    public bool IsInteractable() => interactable && isActiveAndEnabled;

    /// <summary>The tint the widget's graphics wear now: disabled, pressed, hovered or normal.</summary>
    public Color CurrentTint
    {
        get
        {
            if (!IsInteractable())
            {
                return disabledColor;
            }

            var ui = GameHost.Current?.Ui;
            // Tested before press and hover, so a covered widget looks disabled even though
            // IsInteractable() still returns true.
            if (ui is not null && ui.IsUnderScreen(rectTransform))
            {
                return disabledColor;
            }

            if (ui is not null && ReferenceEquals(ui.PressedTarget, this))
            {
                return pressedColor;
            }

            return ui is not null && ReferenceEquals(ui.HoveredTarget, this) ? highlightedColor : normalColor;
        }
    }

    bool IPointerTarget.FollowsDrag => FollowsDrag;

    internal virtual bool FollowsDrag => false;

    void IPointerTarget.PointerDown(Vector2 position)
    {
        if (IsInteractable())
        {
            OnPointerDown(position);
        }
    }

    void IPointerTarget.Drag(Vector2 position, Vector2 delta)
    {
        if (IsInteractable())
        {
            OnDrag(position, delta);
        }
    }

    /// <summary>
    /// Passed on without the IsInteractable() test, so a subclass still gets the release if the
    /// widget was switched off mid-press.
    /// </summary>
    void IPointerTarget.PointerUp(Vector2 position) => OnPointerUp(position);

    void IPointerTarget.Click()
    {
        if (IsInteractable())
        {
            OnClick();
        }
    }

    internal virtual void OnPointerDown(Vector2 position)
    {
    }

    internal virtual void OnDrag(Vector2 position, Vector2 delta)
    {
    }

    internal virtual void OnPointerUp(Vector2 position)
    {
    }

    internal virtual void OnClick()
    {
    }
}
