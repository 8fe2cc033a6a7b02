using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The buttons of one row of a list (a catalogue card, a basket line), each with the name of its row of the button table and its caption.</summary>
public sealed class RowButtons : Behaviour
{
    public List<Button> buttons = new();
    public List<string> rows = new();
    public List<Text> captions = new();

    public void Add(KeyedButton keyed)
    {
        buttons.Add(keyed.Button);
        rows.Add(keyed.Row.Name);
        captions.Add(keyed.Caption ?? throw new ArgumentException("a row's button needs its caption: the row's keys show in it", nameof(keyed)));
    }
}
