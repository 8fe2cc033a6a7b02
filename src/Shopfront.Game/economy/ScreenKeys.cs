using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>
/// Keys for a screen's buttons while the screen is shown: a key presses the first of its buttons that is shown
/// and can be pressed. Nothing is pressed while the blocker is up, as no click gets through it either.
/// </summary>
public sealed class ScreenKeys : Behaviour
{
    public List<KeyBinding> bindings = new();
    public GameObject? blocker;

    public void Add(Key key, params Button[] buttons) => bindings.Add(new KeyBinding { key = key, buttons = buttons.ToList() });

    protected override void Update()
    {
        if (blocker.Exists() && blocker.activeInHierarchy)
        {
            return;
        }

        foreach (var binding in bindings)
        {
            if (InputKit.GetKeyDown(binding.key))
            {
                binding.buttons.FirstOrDefault(b => b.Exists() && b.IsInteractable())?.Press();
            }
        }
    }
}
