using System.Numerics;
using System.Text;

namespace Shopfront.Platform;

/// <summary>
/// A one-line text box. A click focuses it; while focused it takes typed characters at the caret, Backspace,
/// Delete, the arrow keys, Home and End. Enter, Escape or a click elsewhere ends the edit. The text is drawn
/// as typed, tags included.
/// </summary>
public sealed class InputField : Selectable, IUiPaintable
{
    public InputContentType contentType = InputContentType.Standard;
    public bool readOnly;

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int characterLimit;

    public string placeholder = string.Empty;
    public float fontSize = 32f;
    public Color textColor = Color.Black;
    public Color placeholderColor = new(0.5f, 0.5f, 0.5f, 0.75f);
    public Color caretColor = Color.Black;

    /// <summary>Space between the box's left edge and the text, in reference pixels.</summary>
    public float padding = 12f;

    public UiEvent<string> onValueChanged = new();
    public UiEvent<string> onEndEdit = new();

    private string value = string.Empty;

    [NonSerialized]
    private int caret;

    [NonSerialized]
    private bool notice;

    public string text
    {
        get => value;
        set
        {
            string next = value ?? string.Empty;
            if (next == this.value)
            {
                return;
            }

            this.value = next;
            notice = false;
            caret = Math.Min(caret, next.Length);
            onValueChanged.Invoke(next);
        }
    }

    /// <summary>Whether the text is a notice that the next edit replaces rather than extends.</summary>
    public bool showsNotice => notice && value.Length > 0;

    public int caretPosition
    {
        get => Math.Min(caret, value.Length);
        set => caret = Math.Clamp(value, 0, this.value.Length);
    }

    public bool isFocused => GameHost.Current?.Ui.FocusedField == this;

    public void SetTextWithoutNotify(string next)
    {
        value = next ?? string.Empty;
        notice = false;
        caret = Math.Min(caret, value.Length);
    }

    /// <summary>
    /// Shows a text that is a verdict on the entry, not part of it: the first key that edits the field (a typed
    /// character, Backspace or Delete) starts a fresh entry in its place.
    /// </summary>
    public void ShowNotice(string message)
    {
        text = message;
        notice = true;
        caret = value.Length;
    }

    /// <summary>Takes the keyboard, as a click on the field does.</summary>
    public void Focus() => GameHost.Current?.Ui.Focus(this);

    internal void OnFocused() => caret = value.Length;

    internal void OnFocusLost() => onEndEdit.Invoke(value);

    /// <summary>Applies one frame of typing; returns false when the edit ends.</summary>
    internal bool HandleKeys(RawInput raw)
    {
        if (raw.KeysPressed.Contains(Key.Enter) || raw.KeysPressed.Contains(Key.Escape))
        {
            return false;
        }

        caret = Math.Min(caret, value.Length);
        if (raw.KeysPressed.Contains(Key.Left))
        {
            caret = StepBack(value, caret);
        }

        if (raw.KeysPressed.Contains(Key.Right))
        {
            caret = StepForward(value, caret);
        }

        if (raw.KeysPressed.Contains(Key.Home))
        {
            caret = 0;
        }

        if (raw.KeysPressed.Contains(Key.End))
        {
            caret = value.Length;
        }

        if (readOnly || !IsInteractable())
        {
            return true;
        }

        string before = value;
        var edited = new StringBuilder(value);
        if (showsNotice && Edits(raw))
        {
            edited.Clear();
            caret = 0;
            notice = false;
        }

        if (raw.KeysPressed.Contains(Key.Backspace) && caret > 0)
        {
            int from = StepBack(value, caret);
            edited.Remove(from, caret - from);
            caret = from;
        }

        if (raw.KeysPressed.Contains(Key.Delete) && caret < edited.Length)
        {
            string now = edited.ToString();
            int to = StepForward(now, caret);
            edited.Remove(caret, to - caret);
        }

        var typed = raw.TypedCharacters;
        for (int i = 0; i < typed.Count; i++)
        {
            char ch = typed[i];
            if (char.IsHighSurrogate(ch) && i + 1 < typed.Count && char.IsLowSurrogate(typed[i + 1]))
            {
                if (contentType == InputContentType.Standard && Fits(edited, 2))
                {
                    edited.Insert(caret, new[] { ch, typed[i + 1] });
                    caret += 2;
                }

                i++;
                continue;
            }

            if (char.IsControl(ch) || char.IsSurrogate(ch) || !Accepts(edited, caret, ch) || !Fits(edited, 1))
            {
                continue;
            }

            edited.Insert(caret, ch);
            caret++;
        }

        string after = edited.ToString();
        if (after != before)
        {
            value = after;
            onValueChanged.Invoke(after);
        }

        return true;
    }

    void IUiPaintable.Paint(IUiPainter painter, RectF rect, Vector2 unit)
    {
        float size = fontSize * unit.Y;
        float left = rect.x + (padding * unit.X);
        float top = rect.y + ((rect.height - size) / 2f);
        var inner = new RectF(left, rect.y, MathF.Max(0f, rect.width - (2f * padding * unit.X)), rect.height);
        painter.PushClip(inner);
        bool focused = isFocused;
        if (value.Length == 0)
        {
            if (!focused && placeholder.Length > 0)
            {
                painter.DrawText(placeholder, new Vector2(left, top), size, placeholderColor);
            }
        }
        else
        {
            // Past the box's width the text slides left so the caret stays in view.
            float caretX = painter.MeasureText(value[..caretPosition], size).X;
            float shift = MathF.Max(0f, caretX - inner.width + 2f);
            painter.DrawText(value, new Vector2(left - shift, top), size, UiGraphic.Multiply(textColor, CurrentTint));
            left -= shift;
        }

        if (focused && !readOnly && (int)((GameHost.Current?.Time ?? 0f) * 2f) % 2 == 0)
        {
            float x = value.Length == 0 ? left : left + painter.MeasureText(value[..caretPosition], size).X;
            painter.FillRect(new RectF(x, top, MathF.Max(1f, 2f * unit.X), size), caretColor);
        }

        painter.PopClip();
    }

    /// <summary>Whether this frame's keys change the text: an erase, or a character the field would take.</summary>
    private bool Edits(RawInput raw)
    {
        if (raw.KeysPressed.Contains(Key.Backspace) || raw.KeysPressed.Contains(Key.Delete))
        {
            return true;
        }

        var empty = new StringBuilder();
        foreach (char ch in raw.TypedCharacters)
        {
            if (char.IsSurrogate(ch) ? contentType == InputContentType.Standard : !char.IsControl(ch) && Accepts(empty, 0, ch))
            {
                return true;
            }
        }

        return false;
    }

    private bool Fits(StringBuilder s, int more) => characterLimit <= 0 || s.Length + more <= characterLimit;

    private bool Accepts(StringBuilder s, int at, char ch)
    {
        switch (contentType)
        {
            case InputContentType.Standard:
                return true;
            case InputContentType.Integer:
            case InputContentType.Decimal:
                if (ch is >= '0' and <= '9')
                {
                    return !(at == 0 && s.Length > 0 && s[0] == '-');
                }

                if (ch == '-')
                {
                    return at == 0 && (s.Length == 0 || s[0] != '-');
                }

                if (ch == '.' && contentType == InputContentType.Decimal)
                {
                    return !s.ToString().Contains('.') && !(at == 0 && s.Length > 0 && s[0] == '-');
                }

                return false;
            case InputContentType.Number:
                return ch is (>= '0' and <= '9') or '+' or '-' or ',' or '.' or 'e' or 'E' || char.IsWhiteSpace(ch);
            default:
                return false;
        }
    }

    private static int StepBack(string s, int at)
    {
        if (at <= 0)
        {
            return 0;
        }

        return at >= 2 && char.IsLowSurrogate(s[at - 1]) && char.IsHighSurrogate(s[at - 2]) ? at - 2 : at - 1;
    }

    private static int StepForward(string s, int at)
    {
        if (at >= s.Length)
        {
            return s.Length;
        }

        return at + 1 < s.Length && char.IsHighSurrogate(s[at]) && char.IsLowSurrogate(s[at + 1]) ? at + 2 : at + 1;
    }
}
