using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// One kind of placeable fixture: the type text it is saved under (its template's and ghost's name), how its
/// template is built, and the big box it is ordered in. <see cref="Template"/> is none for a kind whose
/// template is not built yet: its saved objects are kept but not recreated, and it gets no ghost.
/// </summary>
public sealed record FixtureKind(string Type, Func<string, GameObject>? Template, BigBoxKind? BigBox = null);
