using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Shows and hides the developer's panel on F1.</summary>
public class DebugPanelToggle : Behaviour
{
    public const Key ToggleKey = Key.F1;

    public GameObject? panel;

    protected override void Update()
    {
        if (panel is not null && InputKit.GetKeyDown(ToggleKey))
        {
            panel.SetActive(!panel.activeSelf);
        }
    }
}
