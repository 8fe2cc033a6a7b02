using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>A built HUD button and the row of the button table it was built from.</summary>
public readonly record struct KeyedButton(HudButton Row, Button Button);
