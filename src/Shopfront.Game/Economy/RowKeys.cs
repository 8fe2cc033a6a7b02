using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// Keys for the rows of a list: the n-th row's button answers the n-th key of its row of the button table,
/// and its caption shows that key, so the keys follow the rows as rows come and go. Like every keyed button,
/// they answer only while the list's screen is the newest shown.
/// </summary>
public sealed class RowKeys : Behaviour
{
    /// <summary>The list's repeated buttons, as rows of the button table.</summary>
    public List<HudButton> columns = new();

    // A press can take its row out of the list (a basket line removes itself), so the buttons are pressed
    // once the walk over the rows is done.
    private readonly List<Button> toPress = new();

    protected override void Update()
    {
        var screen = ButtonKeys.ScreenOf(transform);
        int row = 0;
        foreach (var child in transform.Children)
        {
            if (!child.gameObject.activeSelf || child.GetComponent<RowButtons>() is not { } rowButtons)
            {
                continue;
            }

            Serve(rowButtons, row, screen);
            row++;
        }

        foreach (var button in toPress)
        {
            button.Press();
        }

        toPress.Clear();
    }

    private void Serve(RowButtons row, int index, ModalScreen? screen)
    {
        foreach (var column in columns)
        {
            var key = index < column.Keys.Count ? column.Keys[index] : Key.None;
            bool pressed = key != Key.None && InputKit.GetScreenKeyDown(screen, key);
            string caption = column.TextAt(index);
            for (int i = 0; i < row.buttons.Count; i++)
            {
                if (row.rows[i] != column.Name)
                {
                    continue;
                }

                if (row.captions[i] is { } text && text.text != caption)
                {
                    text.text = caption;
                }

                if (pressed && row.buttons[i].Exists() && row.buttons[i].IsInteractable())
                {
                    toPress.Add(row.buttons[i]);
                    pressed = false;
                }
            }
        }
    }
}
