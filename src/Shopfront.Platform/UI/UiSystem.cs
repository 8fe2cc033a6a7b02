using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Lays out the shown canvases, routes the pointer and the keyboard to their widgets and paints them.
/// The topmost element that catches the pointer takes it: later canvases (by sort order, then creation) and
/// later siblings lie on top. While a screen that takes the keyboard is shown, whatever lies under it takes no
/// pointer either, and its widgets wear their disabled look. A click is a press and a release over the same
/// widget. Whatever the UI takes this frame is reported, so world clicks and the view can ignore it.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Window pixels a press must travel inside a scroll view before it becomes a scroll.</summary>
    public const float DragThreshold = 8f;

    private static readonly Comparison<Canvas> PaintOrder = (a, b) =>
        a.sortOrder != b.sortOrder ? a.sortOrder.CompareTo(b.sortOrder) : a.creationIndex.CompareTo(b.creationIndex);

    private readonly GameHost host;
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> ordered = new();
    private readonly List<UiRect> hitTargets = new();
    private readonly List<UiRect> laidOut = new();
    private readonly List<ModalScreen> screens = new();

    private IPointerTarget? pressed;
    private UiRect? pressedHit;
    private Vector2 pressStart;
    private bool pressBecameScroll;
    private bool leftHeldFromUi;
    private bool rightHeldFromUi;

    // The newest shown screen's place in the walk, and the first hit target from it on: what comes before lies under it.
    private int screenPaintIndex = -1;
    private int firstAboveScreen;

    internal UiSystem(GameHost host) => this.host = host;

    /// <summary>True when the pointer is over an element that catches it, as of this frame's input.</summary>
    public bool PointerOverUi { get; private set; }

    /// <summary>
    /// True when the UI took the pointer this frame: it is over the UI, or a press that began on the UI is
    /// still held. World clicks and the view ignore the pointer while this is set.
    /// </summary>
    public bool ConsumedPointer { get; private set; }

    /// <summary>True while the right button is held after being pressed over the UI.</summary>
    public bool RightPressOnUi => rightHeldFromUi;

    /// <summary>The element the pointer is over, if any.</summary>
    public UiRect? HoveredElement { get; private set; }

    /// <summary>The text field taking the keyboard, if any.</summary>
    public InputField? FocusedField { get; private set; }

    /// <summary>The newest shown screen that takes the keyboard, if any.</summary>
    public ModalScreen? TopScreen
    {
        get
        {
            for (int i = screens.Count - 1; i >= 0; i--)
            {
                if (screens[i].Exists() && screens[i].isActiveAndEnabled)
                {
                    return screens[i];
                }
            }

            return null;
        }
    }

    /// <summary>Every element of the shown canvases, back to front, as of the last layout.</summary>
    public IReadOnlyList<UiRect> LaidOut => laidOut;

    internal object? HoveredTarget { get; private set; }

    internal object? PressedTarget => pressBecameScroll ? null : pressed;

    internal void AddCanvas(Canvas c)
    {
        if (!canvases.Contains(c))
        {
            canvases.Add(c);
        }
    }

    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    /// <summary>A screen shown (again) becomes the newest.</summary>
    internal void OpenScreen(ModalScreen screen)
    {
        screens.Remove(screen);
        screens.Add(screen);
    }

    internal void CloseScreen(ModalScreen screen) => screens.Remove(screen);

    /// <summary>The topmost element under a window position that catches the pointer, as of the last UI pass.</summary>
    public UiRect? ElementAt(Vector2 position)
    {
        for (int i = hitTargets.Count - 1; i >= firstAboveScreen; i--)
        {
            var r = hitTargets[i];
            if (r.Exists() && r.computedClip.Contains(position) && r.computedRect.Contains(position))
            {
                return r;
            }
        }

        return null;
    }

    /// <summary>True when the element lies under the newest shown screen, which keeps the pointer from it.</summary>
    public bool IsUnderScreen(UiRect element) =>
        screenPaintIndex > 0 && element.Exists() && element.paintIndex < screenPaintIndex && ReferenceEquals(laidOut[element.paintIndex], element);

    /// <summary>Gives a text field the keyboard, ending the edit of the one that had it.</summary>
    public void Focus(InputField? field)
    {
        if (ReferenceEquals(FocusedField, field))
        {
            return;
        }

        var old = FocusedField;
        FocusedField = null;
        if (old.Exists())
        {
            old.OnFocusLost();
        }

        if (field.Exists() && field.isActiveAndEnabled)
        {
            FocusedField = field;
            field.OnFocused();
        }
    }

    /// <summary>Lays out every canvas for the window size (reference-pixel sizes in, window pixels out).</summary>
    public void Layout(Vector2 screenSize) => Walk(screenSize, null);

    internal void HandleInput(RawInput raw)
    {
        Walk(raw.ScreenSize, null);
        ForgetDead();

        var pos = raw.PointerPosition;
        var hit = ElementAt(pos);
        var target = hit is null ? null : TargetOf(hit);
        HoveredElement = hit;
        HoveredTarget = target;
        PointerOverUi = hit is not null;

        if (raw.ButtonsPressed.Contains(MouseButton.Right))
        {
            rightHeldFromUi = PointerOverUi;
        }
        else if (!raw.ButtonsDown.Contains(MouseButton.Right))
        {
            rightHeldFromUi = false;
        }

        if (raw.ButtonsPressed.Contains(MouseButton.Left))
        {
            Press(hit, target, pos);
        }
        else if (pressed is not null && raw.ButtonsDown.Contains(MouseButton.Left) && raw.PointerDelta != Vector2.Zero)
        {
            DragPressed(pos, raw.PointerDelta);
        }

        bool tookPointer = PointerOverUi || leftHeldFromUi;
        if (raw.ButtonsReleased.Contains(MouseButton.Left))
        {
            Release(pos);
        }

        if (raw.Wheel != 0f && hit is not null)
        {
            ScrollOf(hit.gameObject)?.Wheel(raw.Wheel);
        }

        ConsumedPointer = tookPointer || rightHeldFromUi;

        if (FocusedField is { } field)
        {
            // A field on a screen under the newest one (or on none, while one is shown) gives the keyboard up.
            if (!field.Exists() || !field.isActiveAndEnabled || (TopScreen is { } top && !ReferenceEquals(ScreenOf(field), top)))
            {
                Focus(null);
            }
            else if (!field.HandleKeys(raw))
            {
                Focus(null);
            }
        }
    }

    /// <summary>Paints every shown screen-space canvas, back to front.</summary>
    public void Paint(IUiPainter painter) => Walk(painter.ScreenSize, painter);

    internal void SceneUnloaded(Scene scene)
    {
        canvases.RemoveAll(c => c.gameObject.scene == scene || !c.Exists());
        hitTargets.Clear();
        laidOut.Clear();
        screenPaintIndex = -1;
        firstAboveScreen = 0;
        pressed = null;
        pressedHit = null;
        HoveredElement = null;
        HoveredTarget = null;
        FocusedField = null;
        screens.RemoveAll(s => !s.Exists() || s.gameObject.scene == scene);
        leftHeldFromUi = false;
        rightHeldFromUi = false;
    }

    private void Press(UiRect? hit, IPointerTarget? target, Vector2 pos)
    {
        pressed = target;
        pressedHit = hit;
        pressStart = pos;
        pressBecameScroll = false;
        leftHeldFromUi = hit is not null;
        if (target is InputField field)
        {
            Focus(field);
        }
        else
        {
            Focus(null);
        }

        target?.PointerDown(pos);
    }

    private void DragPressed(Vector2 pos, Vector2 delta)
    {
        if (pressed is null)
        {
            return;
        }

        if (pressed.FollowsDrag)
        {
            pressed.Drag(pos, delta);
            return;
        }

        // A press on a button inside a list turns into scrolling the list once it travels far enough.
        if (Vector2.Distance(pos, pressStart) >= DragThreshold && pressedHit.Exists() && ScrollOf(pressedHit.gameObject) is { } scroll)
        {
            pressed.PointerUp(pos);
            pressed = scroll;
            pressBecameScroll = true;
            ((IPointerTarget)scroll).Drag(pos, pos - pressStart);
        }
    }

    private void Release(Vector2 pos)
    {
        var was = pressed;
        bool scrolled = pressBecameScroll;
        pressed = null;
        pressedHit = null;
        pressBecameScroll = false;
        leftHeldFromUi = false;
        if (was is null)
        {
            return;
        }

        was.PointerUp(pos);
        if (!scrolled && ReferenceEquals(HoveredTarget, was) && was is Behaviour b && b.Exists() && b.isActiveAndEnabled)
        {
            was.Click();
        }
    }

    private void ForgetDead()
    {
        if (pressed is Behaviour b && (!b.Exists() || !b.isActiveAndEnabled))
        {
            pressed = null;
            pressedHit = null;
            pressBecameScroll = false;
        }
    }

    /// <summary>The widget that handles the pointer for an element: the nearest one on it or above it, up to its canvas.</summary>
    private static IPointerTarget? TargetOf(UiRect hit)
    {
        for (Transform? t = hit.transform; t is not null; t = t.parent)
        {
            foreach (var c in t.gameObject.components)
            {
                if (c is IPointerTarget target && c is Behaviour b && b.enabled && !c.destroyed)
                {
                    return target;
                }
            }

            if (t.gameObject.GetComponent<Canvas>() is not null)
            {
                break;
            }
        }

        return null;
    }

    private static ModalScreen? ScreenOf(Component c)
    {
        for (Transform? t = c.transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<ModalScreen>() is { } screen)
            {
                return screen;
            }
        }

        return null;
    }

    private static ScrollRect? ScrollOf(GameObject go)
    {
        for (Transform? t = go.transform; t is not null; t = t.parent)
        {
            var s = t.gameObject.GetComponent<ScrollRect>();
            if (s is not null && s.enabled)
            {
                return s;
            }

            if (t.gameObject.GetComponent<Canvas>() is not null)
            {
                break;
            }
        }

        return null;
    }

    private void Walk(Vector2 screenSize, IUiPainter? painter)
    {
        if (painter is null)
        {
            hitTargets.Clear();
            laidOut.Clear();
        }

        ordered.Clear();
        foreach (var c in canvases)
        {
            if (c.Exists() && c.isActiveAndEnabled && !IsNested(c))
            {
                ordered.Add(c);
            }
        }

        ordered.Sort(PaintOrder);
        float k = Canvas.ScaleFor(screenSize.Y);
        var screen = new RectF(0f, 0f, screenSize.X, screenSize.Y);
        foreach (var canvas in ordered)
        {
            UiTree.Fit(canvas.gameObject);
            UiTree.Visit(canvas.gameObject, screen, new Vector2(k, k), screen, true, painter, painter is null ? hitTargets : null, painter is null ? laidOut : null);
        }

        if (painter is null)
        {
            screenPaintIndex = TopScreen?.gameObject.GetComponent<UiRect>() is { } panel && panel.paintIndex < laidOut.Count
                && ReferenceEquals(laidOut[panel.paintIndex], panel) ? panel.paintIndex : -1;
            firstAboveScreen = 0;
            while (screenPaintIndex >= 0 && firstAboveScreen < hitTargets.Count && hitTargets[firstAboveScreen].paintIndex < screenPaintIndex)
            {
                firstAboveScreen++;
            }
        }
    }

    private static bool IsNested(Canvas c)
    {
        for (var t = c.transform.parent; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Canvas>() is not null)
            {
                return true;
            }
        }

        return false;
    }
}
