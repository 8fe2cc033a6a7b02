using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>
/// Keyboard shortcuts for the HUD's touch buttons: a key presses the first of its buttons that is shown and
/// can be pressed, so one key serves offers that never show together.
/// </summary>
public sealed class ButtonKeys : Behaviour
{
    public List<KeyBinding> bindings = new();

    public void Add(Key key, params Button[] buttons) => bindings.Add(new KeyBinding { key = key, buttons = buttons.ToList() });

    protected override void Update()
    {
        foreach (var binding in bindings)
        {
            if (!InputKit.GetKeyDown(binding.key))
            {
                continue;
            }

            foreach (var button in binding.buttons)
            {
                if (button.Exists() && button.IsInteractable())
                {
                    button.Press();
                    break;
                }
            }
        }
    }
}
