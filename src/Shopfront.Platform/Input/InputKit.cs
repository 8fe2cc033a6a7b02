namespace Shopfront.Platform;

/// <summary>The touch-input kit on a desktop: named axes and key presses. Filled in by the input work.</summary>
public sealed class InputKit
{
    private readonly GameHost host;

    internal InputKit(GameHost host) => this.host = host;

    public RawInput Raw { get; private set; } = new();

    internal void BeginFrame(RawInput raw) => Raw = raw;
}
