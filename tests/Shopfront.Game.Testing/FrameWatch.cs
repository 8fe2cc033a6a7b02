using Shopfront.Game.Checkout;
using Shopfront.Platform;

namespace Shopfront.Game.Testing;

/// <summary>
/// Looks at every frame of a day, which the scripted player's own waits step over: each desk's sale as it
/// starts, with what its goods cost at the prices carried from the shelf; every message shown; and the
/// first frame the day's end is offered.
/// </summary>
public sealed class FrameWatch : Behaviour
{
    private readonly HashSet<SideCashier> selling = new();

    public GameFixture? Fixture { get; set; }

    /// <summary>What each desk sale's goods cost, as the sale started.</summary>
    public List<decimal> DeskBaskets { get; } = new();

    public float? EndOfferedAt { get; private set; }

    protected override void Update()
    {
        if (Fixture is not { } f)
        {
            return;
        }

        f.Harvest();
        foreach (var desk in f.Shop.CurrentSideCashiers)
        {
            if (desk.EmployeeItem.Count == 0)
            {
                selling.Remove(desk);
            }
            else if (selling.Add(desk))
            {
                DeskBaskets.Add(desk.EmployeeItem.Sum(i => (decimal)i.GetComponent<SellData>()!.ClassList[0].CurrentPrice));
            }
        }

        if (EndOfferedAt is null && (f.G.endDayActive || f.G.nextDay is { activeSelf: true }))
        {
            EndOfferedAt = Time.time;
        }
    }
}
