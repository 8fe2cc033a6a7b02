/*
 * Checks when customers appear, what they are made of, and how the shop's exit and entrance treat
 * them. Each test builds its own CustomerShop and drives simulated time through its host, frame by
 * frame or in longer stretches. The timing tests ask for a running spawner and only watch; the
 * others place customers by hand, so nothing depends on the spawn schedule. Results are read from
 * the live customers, their tags and the shop's counters.
 */
using System.Numerics;
using Shopfront.Game.Customers;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Customers;

public sealed class SpawnerTests
{
    [Theory]
    [InlineData(false, 16f, 26f)]
    [InlineData(true, 11f, 21f)]
    public void Customers_come_at_the_first_pause_and_then_once_a_cycle(bool expanded, float first, float cycle)
    {
        using var s = new CustomerShop(expanded, spawnerRuns: true);
        // Backdated by one frame, so the first Step is measured from the beginning of the current
        // frame.
        float start = s.Host.Time - s.Host.DeltaTime;
        int spawned = 0;
        var seen = new HashSet<NPC>();
        var times = new List<float>();
        // Runs for 16 + 26 + 0.5 = 42.5 s, or 11 + 21 + 0.5 = 32.5 s when expanded: enough for the
        // second arrival, while a third would need another whole cycle.
        while (s.Host.Time - start < first + cycle + 0.5f)
        {
            s.Host.Step();
            // HashSet.Add returns true only the first time, so a customer that stays for many
            // frames is counted once, in the frame it appears.
            foreach (var c in s.Customers.Where(seen.Add))
            {
                spawned++;
                times.Add(s.Host.Time - start);
            }
        }

        Assert.Equal(2, spawned);
        Assert.InRange(times[0], first, first + 0.05f);
        Assert.InRange(times[1] - times[0], cycle - 0.02f, cycle + 0.05f);
    }

    [Fact]
    public void The_spawner_holds_while_six_are_inside_and_goes_on_in_the_frame_the_count_falls_to_five()
    {
        using var s = new CustomerShop(spawnerRuns: true);
        s.Shop.CurrentPeopleInside = 6;
        // Twenty seconds is past the first pause of either layout (16 s or 11 s), so a customer is
        // already due and only the head count holds it back.
        s.Host.Advance(20f);
        Assert.Empty(s.Customers);

        s.Shop.CurrentPeopleInside = 5;
        // One frame must be enough: the overdue customer may not wait for another cycle.
        s.Host.Step();
        Assert.Single(s.Customers);
    }

    [Fact]
    public void No_customer_comes_while_the_day_is_over()
    {
        using var s = new CustomerShop(spawnerRuns: true);
        s.F.G.endDayActive = true;
        s.Host.Advance(30f);
        Assert.Empty(s.Customers);
    }

    [Fact]
    public void A_customer_keeps_exactly_one_body_model_and_comes_with_its_parts()
    {
        using var s = new CustomerShop();
        var customer = s.Customer(new Vector3(-10f, 0f, -6f));
        s.Host.Step();
        s.Host.Step();

        var chooser = customer.GetComponent<npcChooser>()!;
        // Counts the models that still exist after two frames, so the rest of the list must be
        // destroyed by then and not merely hidden.
        Assert.Single(chooser.npcList, m => m.Exists());
        Assert.True(chooser.npcList.Single(m => m.Exists()).activeSelf);
        Assert.Equal(NPC.Tag, customer.gameObject.tag);
        Assert.NotEmpty(customer.basketSlotsLowTier);
        Assert.NotEmpty(customer.basketSlotsHighTier);
        Assert.All(new[] { customer.Basket, customer.Bag, customer.BankCard, customer.BankGlow, customer.NPC_Hand, customer.MiddlePoint }, p => Assert.True(p.Exists()));
        Assert.False(customer.Basket!.gameObject.activeSelf);
        Assert.Same(customer.pathAgent, customer.destinationSetter);
    }

    [Fact]
    public void The_templates_dress_their_people_differently()
    {
        using var s = new CustomerShop();
        var shirts = ShopTemplates.Customers
            .SelectMany(t => t.GetComponent<npcChooser>()!.npcList)
            .Select(m => m.transform.Find("Torso")!.GetComponent<MeshRenderer>()!.material!.color)
            .ToList();
        Assert.True(ShopTemplates.Customers.Length >= 3);
        // Compares the torso colours of all models across all templates, so two models sharing a
        // colour fail even within one template.
        Assert.Equal(shirts.Count, shirts.Distinct().Count());
    }

    [Fact]
    public void The_exit_takes_only_leaving_customers_and_the_entrance_hands_baskets_only_to_arriving_ones()
    {
        using var s = new CustomerShop();
        var leaving = s.IdleCustomer(new Vector3(10f, 0f, -6f));
        var staying = s.IdleCustomer(new Vector3(10f, 0f, -6.5f));
        leaving.gameObject.tag = NPC.LeavingTag;
        // Both customers are put at the exit, half a unit apart, which leaves the tag as the
        // difference that decides who is removed.
        leaving.transform.position = s.Leave.position;
        staying.transform.position = s.Leave.position + new Vector3(0.5f, 0f, 0f);
        s.Host.Advance(0.2f);
        Assert.False(leaving.Exists());
        Assert.True(staying.Exists());

        var entrance = s.F.Handle.World.Spots.Entrance.transform.position;
        var arriving = s.IdleCustomer(new Vector3(-0.5f, 0f, -2f));
        var going = s.IdleCustomer(new Vector3(0.5f, 0f, -2f));
        going.gameObject.tag = NPC.LeavingTag;
        // Keeps the entrance's Z, drops to floor height and moves 0.3 to either side, so both
        // stand in the doorway without overlapping centres.
        arriving.transform.position = entrance with { Y = 0f, X = -0.3f };
        going.transform.position = entrance with { Y = 0f, X = 0.3f };
        s.Host.Advance(0.2f);
        Assert.True(arriving.Basket!.gameObject.activeSelf);
        Assert.False(going.Basket!.gameObject.activeSelf);
    }
}
