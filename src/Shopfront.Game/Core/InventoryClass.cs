using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>One hand tool; "Eraser" is the one the game tests by name.</summary>
[Serializable]
public sealed class InventoryClass
{
    public string InventoryName = string.Empty;
    public Animator? ItemAnimator;
    public string ActionClip = string.Empty;
    public GameObject? InventoryItem;
}
