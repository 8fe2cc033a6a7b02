using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Physics;

/// <summary>Writes "label Enter other" lines for every trigger contact its object hears of.</summary>
internal sealed class ContactLog : Behaviour
{
    [NonSerialized]
    public List<string> Into = new();

    public string Label = "";

    protected internal override void OnTriggerEnter(Collider other) => Into.Add($"{Label} Enter {other.name}");

    protected internal override void OnTriggerStay(Collider other) => Into.Add($"{Label} Stay {other.name}");

    protected internal override void OnTriggerExit(Collider other) => Into.Add($"{Label} Exit {other.name}");
}
