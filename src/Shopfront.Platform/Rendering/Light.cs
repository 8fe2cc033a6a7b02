namespace Shopfront.Platform;

/// <summary>The sun: a directional light along its object's forward axis, plus the scene's ambient light.</summary>
public sealed class Light : Behaviour
{
    public Color color = new(1f, 0.96f, 0.88f);
    public float intensity = 1f;
    public Color ambient = new(0.45f, 0.45f, 0.5f);
}
