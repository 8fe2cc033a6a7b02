namespace Shopfront.Platform;

/// <summary>Draws a bright edge around its object's renderers while enabled.</summary>
public sealed class Outline : Behaviour
{
    public Color color = new(1f, 0.85f, 0.2f);
    public float width = 0.02f;
}
