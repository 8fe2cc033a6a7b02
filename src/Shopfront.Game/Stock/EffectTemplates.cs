using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>The dust puffs: a small one where an item lands on a shelf, a big one at drops, placements and removals.</summary>
public static class EffectTemplates
{
    public static GameObject DustFX() => Dust("DustFX", 14, 0.45f, 0.6f, 0.025f);

    public static GameObject DustFXBig() => Dust("DustFXBig", 36, 0.8f, 1.6f, 0.06f);

    private static GameObject Dust(string name, int count, float lifetime, float speed, float size)
    {
        var root = GameObject.CreateTemplate(name);
        var burst = root.AddComponent<ParticleBurst>();
        burst.count = count;
        burst.lifetime = lifetime;
        burst.speed = speed;
        burst.size = size;
        burst.color = new Color(0.86f, 0.8f, 0.7f, 0.85f);
        burst.playOnAwake = true;
        burst.destroyWhenDone = true;
        return root;
    }
}
