using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Input;

/// <summary>Notes, during each frame's updates, whether a key reached a screen (none: the world).</summary>
public sealed class ScreenKeyProbe : Behaviour
{
    public ModalScreen? screen;
    public Key key;
    public bool reached;

    protected internal override void Update() => reached = InputKit.GetScreenKeyDown(screen, key);
}
