using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// One row of the fixture-kind table with the templates built from it: the fixture, its placement ghost and the
/// big box it is delivered in. The fixture and ghost are none while the kind's template is not built yet; the big
/// box is none for a kind that is not boxed.
/// </summary>
public sealed record BuiltFixtureKind(FixtureKind Kind, GameObject? Template, GameObject? Ghost, GameObject? BigBox)
{
    public string Type => Kind.Type;
}
