using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>One keyed button, its row of the button table and the screen it sits on (none: the HUD).</summary>
public sealed class KeyBinding
{
    public required HudButton row;
    public required Button button;
    public ModalScreen? screen;
}
