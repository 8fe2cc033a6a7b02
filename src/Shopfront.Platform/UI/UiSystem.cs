namespace Shopfront.Platform;

/// <summary>Pointer and keyboard events for the canvases, and their painting. Filled in by the UI work.</summary>
public sealed class UiSystem
{
    private readonly GameHost host;

    internal UiSystem(GameHost host) => this.host = host;

    internal void HandleInput(RawInput raw)
    {
    }

    /// <summary>Paints every shown screen-space canvas, back to front.</summary>
    public void Paint(IUiPainter painter)
    {
    }

    internal void SceneUnloaded(Scene scene)
    {
    }
}
