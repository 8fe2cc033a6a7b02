using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The buttons of one row of a list (a catalogue card, a basket line), each with the name of its row of the button table and its caption.</summary>
public sealed class RowButtons : Behaviour
{
    public List<Button> buttons = new();
    public List<string> rows = new();
    public List<Text> captions = new();

    public void Add(Button button, HudButton row)
    {
        buttons.Add(button);
        rows.Add(row.Name);
        captions.Add(button.transform.Find("Caption")!.GetComponent<Text>()!);
    }
}
