using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>A built HUD button, the row of the button table it was built from and, where its builder kept it, the text showing its caption.</summary>
public readonly record struct KeyedButton(HudButton Row, Button Button, Text? Caption = null);
