using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// The templates built from a fixture-kind table: per row its fixture and ghost (none while the kind's
/// template is not built yet), and per boxed row its big box, which unpacks into that row's ghost.
/// </summary>
public sealed class FixtureKindTemplates
{
    private FixtureKindTemplates(IReadOnlyList<FixtureKind> kinds, GameObject?[] fixtures, GameObject?[] ghosts, GameObject[] bigBoxes)
    {
        Kinds = kinds;
        Fixtures = fixtures;
        Ghosts = ghosts;
        BigBoxes = bigBoxes;
    }

    public IReadOnlyList<FixtureKind> Kinds { get; }

    /// <summary>One per row of <see cref="Kinds"/>.</summary>
    public GameObject?[] Fixtures { get; }

    /// <summary>One per row of <see cref="Kinds"/>.</summary>
    public GameObject?[] Ghosts { get; }

    /// <summary>One per row of <see cref="Kinds"/> that has a big box, in table order.</summary>
    public GameObject[] BigBoxes { get; }

    public static FixtureKindTemplates Build(IReadOnlyList<FixtureKind> kinds)
    {
        var fixtures = kinds.Select(k => k.Template?.Invoke(k.Type)).ToArray();

        // Every placed fixture stops the player's body, and customers walk around it.
        foreach (var fixture in fixtures)
        {
            if (fixture is not null)
            {
                BodyBlocker.Add(fixture);
                fixture.AddComponent<NavObstacle>();
            }
        }

        var ghosts = GhostTemplates.Build(fixtures);
        var bigBoxes = new List<GameObject>();
        for (int i = 0; i < kinds.Count; i++)
        {
            if (kinds[i].BigBox is { } box)
            {
                var big = BigBoxTemplates.Build(box);
                big.GetComponent<BigBoxDataHolder>()!.myPrefabType = ghosts[i];
                bigBoxes.Add(big);
            }
        }

        return new FixtureKindTemplates(kinds, fixtures, ghosts, bigBoxes.ToArray());
    }
}
