namespace Shopfront.Platform.Raylib;

/// <summary>Keeps a dust puff going on the test card, so any frame shows particles in flight.</summary>
internal sealed class DustOnStart : Behaviour
{
    [NonSerialized]
    private ParticleBurst? burst;

    protected override void Start()
    {
        burst = gameObject.AddComponent<ParticleBurst>();
        burst.count = 24;
        burst.size = 0.06f;
        burst.color = new Color(0.55f, 0.45f, 0.35f, 0.9f);
        InvokeRepeating(nameof(Puff), 0f, 0.4f);
    }

    private void Puff() => burst?.Play();
}
