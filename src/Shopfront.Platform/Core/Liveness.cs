using System.Diagnostics.CodeAnalysis;

namespace Shopfront.Platform;

/// <summary>
/// The one test for "this reference still points at something alive". A destroyed object keeps its
/// managed reference, so a plain null test is not enough anywhere the game asks whether a thing still exists.
/// </summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.destroyed
        && (obj is not Component c || !c.gameObject.destroyed);
}
