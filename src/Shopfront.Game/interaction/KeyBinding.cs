using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>One key and the HUD buttons it can press, in order of preference.</summary>
[Serializable]
public sealed class KeyBinding
{
    public Key key;
    public List<Button> buttons = new();
}
