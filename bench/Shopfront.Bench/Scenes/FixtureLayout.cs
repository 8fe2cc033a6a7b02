namespace Shopfront.Bench;

/// <summary>How a benchmark shop's fixtures are set out.</summary>
public enum FixtureLayout
{
    /// <summary>Rows crowded together: many fixtures to restore, no room to walk.</summary>
    Packed,

    /// <summary>Every kind in turn, in rows with aisles customers shop.</summary>
    Aisles,

    /// <summary>The metre-wide kinds only, in the same aisles, so a hundred fit.</summary>
    NarrowAisles,
}
