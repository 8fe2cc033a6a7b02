using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>
/// Keys for the rows of a list: the n-th row's button of a column answers that column's n-th key, and its
/// caption shows the key, so the keys follow the rows as rows come and go.
/// </summary>
public sealed class RowKeys : Behaviour
{
    /// <summary>Per column, the keys of the rows in order.</summary>
    public Key[][] keys = Array.Empty<Key[]>();
    public GameObject? blocker;

    protected override void Update()
    {
        bool blocked = blocker.Exists() && blocker.activeInHierarchy;
        int row = 0;
        foreach (var child in transform.Children)
        {
            if (!child.gameObject.activeSelf || child.GetComponent<RowButtons>() is not { } rowButtons)
            {
                continue;
            }

            Serve(rowButtons, row, blocked);
            row++;
        }
    }

    private void Serve(RowButtons row, int index, bool blocked)
    {
        for (int column = 0; column < keys.Length; column++)
        {
            bool hasKey = index < keys[column].Length;
            bool pressed = hasKey && !blocked && InputKit.GetKeyDown(keys[column][index]);
            for (int i = 0; i < row.buttons.Count; i++)
            {
                if (row.columns[i] != column)
                {
                    continue;
                }

                string caption = hasKey ? KeyCaption.Of(row.labels[i], keys[column][index]) : row.labels[i];
                if (row.captions[i] is { } text && text.text != caption)
                {
                    text.text = caption;
                }

                if (pressed && row.buttons[i].Exists() && row.buttons[i].IsInteractable())
                {
                    row.buttons[i].Press();
                    pressed = false;
                }
            }
        }
    }
}
