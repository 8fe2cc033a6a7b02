using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>On a screen that takes the keys: what the hint bar says while it is the newest shown.</summary>
public sealed class ScreenHint : Behaviour
{
    public string keys = string.Empty;
}
