using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A one-shot puff of particles (dust) from its object's position.</summary>
public sealed class ParticleBurst : Behaviour
{
    public Color color = new(0.85f, 0.8f, 0.7f, 0.8f);
    public int count = 16;
    public float lifetime = 0.6f;
    public float speed = 1.2f;
    public float size = 0.05f;

    /// <summary>Puff once as soon as the object is shown, as a dropped-in effect does.</summary>
    public bool playOnAwake;

    /// <summary>Remove the whole object once the puff has faded, so spawned effects never pile up.</summary>
    public bool destroyWhenDone;

    [NonSerialized]
    private readonly List<(Vector3 Origin, float Start, int Seed)> bursts = new();

    public IReadOnlyList<(Vector3 Origin, float Start, int Seed)> Bursts => bursts;

    protected internal override void OnEnable()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    public void Play()
    {
        if (destroyWhenDone)
        {
            Destroy(gameObject, lifetime + 0.05f);
        }

        bursts.RemoveAll(b => Time.time - b.Start > lifetime);
        bursts.Add((transform.position, Time.time, Rand.Range(0, int.MaxValue)));
    }
}
