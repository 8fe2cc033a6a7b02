using Shopfront.Platform;

namespace Shopfront.Game.Developer;

/// <summary>Shows the developer's panel on F1 while no screen is shown, and hides it on F1 while it is the newest shown.</summary>
public class DebugPanelToggle : Behaviour
{
    public const Key ToggleKey = Key.F1;

    public GameObject? panel;

    protected override void Update()
    {
        if (panel is null)
        {
            return;
        }

        var screen = panel.activeSelf ? panel.GetComponent<ModalScreen>() : null;
        if (InputKit.GetScreenKeyDown(screen, ToggleKey))
        {
            panel.SetActive(!panel.activeSelf);
        }
    }
}
