namespace Shopfront.Platform;

/// <summary>Text drawn in the world on its object's x/y plane, facing -z (labels and signs).</summary>
public sealed class WorldText : Behaviour
{
    public string text = string.Empty;
    public Color color = Color.Black;

    /// <summary>Height of a line in metres.</summary>
    public float size = 0.1f;

    public bool centered = true;
}
