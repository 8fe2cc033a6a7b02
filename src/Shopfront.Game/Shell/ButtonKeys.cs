using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>
/// The keys of every fixed on-screen button: a key presses the first of its buttons, in the order of the
/// button table, that sits on the newest shown screen (or on the HUD while none is shown) and can be
/// pressed. An Escape that no shown screen answers opens the Esc panel.
/// </summary>
public sealed class ButtonKeys : Behaviour
{
    public List<KeyBinding> bindings = new();

    /// <summary>The Esc panel, shown by an Escape nothing else takes.</summary>
    public GameObject? escapePanel;

    [NonSerialized]
    private readonly HashSet<Key> taken = new();

    /// <summary>
    /// Gives the button its row's key; the screen it answers on is the one it sits on. The button shows its row's
    /// caption already: every keyed button is built from its row.
    /// </summary>
    public void Add(HudButton row, Button button)
    {
        int order = HudButtons.OrderOf(row);
        int at = bindings.FindIndex(b => HudButtons.OrderOf(b.row) > order);
        bindings.Insert(at < 0 ? bindings.Count : at, new KeyBinding { row = row, button = button, screen = ScreenOf(button.transform) });
    }

    /// <summary>The screen a part of the UI sits on: the nearest one above it, or none for the HUD.</summary>
    public static ModalScreen? ScreenOf(Transform part)
    {
        for (Transform? t = part; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<ModalScreen>() is { } screen)
            {
                return screen;
            }
        }

        return null;
    }

    protected override void Update()
    {
        var top = InputKit.TopScreen;
        taken.Clear();
        foreach (var binding in bindings)
        {
            var key = binding.row.Key;
            if (!ReferenceEquals(binding.screen, top) || taken.Contains(key) || !InputKit.GetScreenKeyDown(top, key))
            {
                continue;
            }

            if (binding.button.Exists() && binding.button.IsInteractable())
            {
                taken.Add(key);
                binding.button.Press();
            }
        }

        if (escapePanel.Exists() && !escapePanel.activeSelf && !taken.Contains(Key.Escape) && InputKit.GetScreenKeyDown(top, Key.Escape))
        {
            escapePanel.SetActive(true);
        }
    }
}
