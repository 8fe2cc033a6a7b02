using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// The fixture-kind table with what was built from each row. The template, ghost and big-box lists are views of
/// the rows in table order, and a saved type text finds its row here.
/// </summary>
public sealed class FixtureKindTemplates
{
    private FixtureKindTemplates(IReadOnlyList<BuiltFixtureKind> rows)
    {
        Rows = rows;
        Boxed = rows.Where(r => r.Kind.BigBox is not null).ToArray();
        Fixtures = rows.Select(r => r.Template).ToArray();
        Ghosts = rows.Select(r => r.Ghost).ToArray();
        BigBoxes = Boxed.Where(r => r.BigBox is not null).Select(r => r.BigBox!).ToArray();
    }

    /// <summary>No rows: what the shop holds before its templates are built.</summary>
    public static FixtureKindTemplates Empty { get; } = new(Array.Empty<BuiltFixtureKind>());

    public IReadOnlyList<BuiltFixtureKind> Rows { get; }

    /// <summary>The rows delivered in a big box, in table order.</summary>
    public IReadOnlyList<BuiltFixtureKind> Boxed { get; }

    /// <summary>Each row's fixture template.</summary>
    public GameObject?[] Fixtures { get; }

    /// <summary>Each row's placement ghost.</summary>
    public GameObject?[] Ghosts { get; }

    /// <summary>The big box of each boxed row that has one built.</summary>
    public GameObject[] BigBoxes { get; }

    /// <summary>The row saved under a fixture type text, or none for a type the shop does not know.</summary>
    public BuiltFixtureKind? ByType(string type) => Rows.FirstOrDefault(r => r.Kind.Type == type);

    /// <summary>The row whose big box is saved under a big-box type text, or none for an unknown type.</summary>
    public BuiltFixtureKind? ByBigBoxType(string type) => Boxed.FirstOrDefault(r => r.Kind.BigBox!.Type == type);

    /// <summary>The shop's rows with nothing built yet: every type text is known, every template none.</summary>
    public static FixtureKindTemplates Unbuilt => new(FixtureKinds.All.Select(k => new BuiltFixtureKind(k, null, null, null)).ToArray());

    public static FixtureKindTemplates Build(IReadOnlyList<FixtureKind> kinds) => new(kinds.Select(BuildRow).ToArray());

    private static BuiltFixtureKind BuildRow(FixtureKind kind)
    {
        var fixture = kind.Template?.Invoke(kind.Type);
        GameObject? ghost = null;
        if (fixture is not null)
        {
            // Every placed fixture stops the player's body, and customers walk around it.
            BodyBlocker.Add(fixture);
            fixture.AddComponent<NavObstacle>();
            ghost = GhostTemplates.Build(fixture);
        }

        GameObject? bigBox = null;
        if (kind.BigBox is { } box)
        {
            // The big box unpacks into its row's ghost, none while the kind is not built yet.
            bigBox = BigBoxTemplates.Build(box);
            bigBox.GetComponent<BigBoxDataHolder>()!.myPrefabType = ghost;
        }

        return new BuiltFixtureKind(kind, fixture, ghost, bigBox);
    }
}
