using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The buttons of one row of a list (a catalogue card, a basket line), each in a key column, with its caption.</summary>
public sealed class RowButtons : Behaviour
{
    public List<Button> buttons = new();
    public List<int> columns = new();
    public List<Text> captions = new();
    public List<string> labels = new();

    public void Add(Button button, int column, Text caption, string label)
    {
        buttons.Add(button);
        columns.Add(column);
        captions.Add(caption);
        labels.Add(label);
    }
}
