using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Customers;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Testing;

/// <summary>
/// A scripted player through one whole day of the real shop, headless: places shelves and fills them from
/// delivered boxes, opens the shop, serves every customer the spawner sends at the main register (scanning each
/// item, clicking the card and typing the total), restocks when the shelves run low, and ends the day through the
/// summary once fifteen are served. It keeps a ledger of every sum it saw booked and watches every customer for
/// one that stands still where nothing is keeping it. A hired day (<see cref="RunHiredDay"/>) places a
/// side-cashier desk too and leaves every customer to it until fifteen are served there, then serves at the register.
/// </summary>
public sealed class DayRunner : IDisposable
{
    /// <summary>
    /// Seconds a customer may stand still with nothing holding it before it counts as stuck: a walk gives up
    /// after <see cref="WalkWatch.Patience"/>, and a second more covers the frames in which it turns to leave.
    /// </summary>
    public const float StuckAfter = WalkWatch.Patience + 1f;

    /// <summary>Fewer buyable goods than this and the player restocks.</summary>
    private const int LowStock = 8;

    private static readonly (Vector3 At, float Yaw)[] ShelfSpots = [(new(3f, 0f, 6f), 0f), (new(-2f, 0f, 7f), 90f), (new(1f, 0f, 8f), 0f)];

    /// <summary>A desk spot clear of the shelves and the way to them, its customer side facing the door.</summary>
    private static readonly Vector3 DeskSpot = new(3.5f, 0f, 3.5f);

    /// <summary>Where the player stands while the desk serves: inside, away from the register and every customer's way.</summary>
    private static readonly Vector3 AsideSpot = new(-5f, 0f, 9f);

    private static readonly string[] Goods = ["Cola", "Potato Chips", "Chocolate Bar"];

    private readonly Dictionary<NPC, (Vector3 At, float Since)> lastMoved = new();
    private readonly List<ShelfDataHolder> shelves = new();
    private bool placedShelves;

    public DayRunner(int seed = 1)
    {
        F = new GameFixture(seed);
        F.OpenShop(settle: 1f);
        F.CloseNamePanel();
        R = new RegisterDriver(F);
    }

    public GameFixture F { get; }

    public RegisterDriver R { get; }

    public GameHost Host => F.Host;

    /// <summary>Where progress is written now and then, if anywhere.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>The balance once the shop was stocked, before the first sale.</summary>
    public float OpeningBalance { get; private set; }

    /// <summary>What each sale booked, as the register's total when the amount was typed.</summary>
    public List<decimal> Takings { get; } = new();

    /// <summary>What each served customer's goods cost at the prices they carried from the shelf.</summary>
    public List<decimal> BasketPrices { get; } = new();

    /// <summary>The markups above the market price of every item sold.</summary>
    public decimal Markups { get; private set; }

    /// <summary>The balance when the day's last sale was booked and the summary was asked for.</summary>
    public float ClosingBalance { get; private set; }

    /// <summary>The end-of-day money bonus the summary paid before its restart.</summary>
    public float Bonus { get; private set; }

    /// <summary>What the summary took off the balance, and the rent and bills it printed.</summary>
    public float Charged { get; private set; }

    public float Rent { get; private set; }

    public float Bills { get; private set; }

    /// <summary>The balance the next day opens with.</summary>
    public float NextDayBalance { get; private set; }

    /// <summary>Customers seen standing still for <see cref="StuckAfter"/> seconds with nothing keeping them, by name.</summary>
    public List<string> Stuck { get; } = new();

    /// <summary>Every customer the day brought, served or not.</summary>
    public HashSet<NPC> Seen { get; } = new();

    /// <summary>Game seconds the day took, from the opened sign to the next day's shop.</summary>
    public float GameSeconds { get; private set; }

    /// <summary>When each register sale was paid.</summary>
    public List<float> PaidAt { get; } = new();

    /// <summary>Customers served, by anyone, when the summary was asked for.</summary>
    public float ServedAtClose { get; private set; }

    /// <summary>The hired day's desk, and when it was placed.</summary>
    public SideCashier? Desk { get; private set; }

    public float HiredAt { get; private set; }

    /// <summary>Customers served when the player stepped behind the register in a hired day, all of them by the desk.</summary>
    public float ServedByDeskAlone { get; private set; }

    /// <summary>In a hired day, what watched every frame: the desk sales' baskets and when the day's end was offered.</summary>
    public FrameWatch? Frames { get; private set; }

    /// <summary>What each desk sale booked, as its message said.</summary>
    public List<decimal> DeskTakings =>
        F.Messages.Where(m => m.StartsWith(NPC.EmployeeSoldText, StringComparison.Ordinal))
            .Select(m => decimal.Parse(m[NPC.EmployeeSoldText.Length..], ForceEnglish.Culture)).ToList();

    /// <summary>The desk's wages taken during the day.</summary>
    public float Wages => F.Messages.Count(m => m == SideCashierDeducter.WageMessage) * SideCashierDeducter.Wage;

    /// <summary>Customers seen standing still too long, with where and when they stopped, for a report.</summary>
    public List<string> StuckDetails { get; } = new();

    /// <summary>
    /// The whole day: stock, open, serve, end. Fails when the day does not end within <paramref name="limit"/>
    /// game seconds. Called again, it plays the next day in the same shop, which keeps the shelves placed the first day.
    /// </summary>
    public void RunDay(float limit = 1800f)
    {
        StartAfresh();
        Stock();
        OpeningBalance = SaveGameData.Balance;
        float start = Host.Time;
        Open();
        ServeUntilTheDayEnds(start + limit);
        EndDay();
        GameSeconds = Host.Time - start;
    }

    /// <summary>
    /// A day with one hired cashier: stock, place a desk, open, leave every customer to the desk until fifteen
    /// are served there and the day has had time to end, then serve at the register until it does end.
    /// </summary>
    public void RunHiredDay(float limit = 1800f)
    {
        StartAfresh();
        Stock();
        Hire();
        OpeningBalance = SaveGameData.Balance;
        float start = Host.Time;
        StandAside();
        Open();
        LetTheDeskServe(start + limit);
        ServeUntilTheDayEnds(start + limit);
        EndDay();
        GameSeconds = Host.Time - start;
    }

    public void Stock()
    {
        // A later day's shop was rebuilt from the save, shelves and all.
        shelves.RemoveAll(x => !x.Exists());
        if (placedShelves)
        {
            shelves.AddRange(F.Live<ShelfDataHolder>().OrderBy(x => x.transform.position.X).ThenBy(x => x.transform.position.Z));
            Restock();
            return;
        }

        placedShelves = true;
        foreach (var (at, yaw) in ShelfSpots)
        {
            var placed = F.Place(0, at, Rotation.Euler(0f, yaw, 0f));
            Host.Advance(0.3f);
            shelves.Add(placed.GetComponent<ShelfDataHolder>()!);
        }

        Trace?.Invoke($"{Host.Time:F0}s shelves placed");
        Restock();
    }

    /// <summary>
    /// Puts goods on every empty slot at the market price, the way a finished fill leaves them, and lists
    /// them as buyable; each shelf carries one kind of goods.
    /// </summary>
    public void Restock()
    {
        for (int n = 0; n < shelves.Count; n++)
        {
            var shelf = shelves[n];
            var entry = ShopTemplates.Catalogue.Find(Goods[n % Goods.Length])!;
            foreach (var slot in shelf.slots.Select(x => x.GetComponent<SlotData>()!).Where(x => !x.Occupied))
            {
                slot.Occupied = true;
                slot.ClassList.Clear();
                slot.ClassList.Add(new ItemClass { ItemID = entry.ItemNameENG, DefaultPrice = entry.DefaultItemPrice, TolerancePrice = entry.TolerancePrice, CurrentPrice = entry.DefaultItemPrice });
                slot.CurrentPrice = entry.DefaultItemPrice;
                slot.myValue = EngineObject.Instantiate(entry.ModellItem!, slot.transform);
                slot.myValue.transform.localScale = Vector3.One;
                F.Shop.CurrentShopItems.Add(slot);
            }
        }

        Host.Step();
    }

    /// <summary>Places a side-cashier desk as a placement leaves it, and starts watching every frame.</summary>
    public void Hire()
    {
        HiredAt = Host.Time;
        Desk = F.Place(Array.IndexOf(SaveGameData.FixtureTypes, "SideCashier"), DeskSpot).GetComponent<SideCashier>()!;
        Frames = new GameObject("FrameWatch").AddComponent<FrameWatch>();
        Frames.Fixture = F;
        Host.Advance(0.1f);
    }

    public void StandAside()
    {
        F.G.firstPersonRig!.position = AsideSpot;
        Host.Advance(0.1f);
    }

    public void Open()
    {
        F.Click(F.Clickable(InteractObject.SignName));
        Host.Advance(0.5f);
        if (!F.Shop.Open)
        {
            throw new InvalidOperationException("the shop did not open");
        }
    }

    /// <summary>
    /// Stays away from the register, restocking when the shelves run low, until fifteen are served, and a
    /// little past the time the day's end would take, so that a day ending without the register shows.
    /// </summary>
    public void LetTheDeskServe(float until)
    {
        float? enough = null;
        while (enough is null || Host.Time < enough + InputBank.DayEndWait + 1f)
        {
            if (Host.Time > until)
            {
                throw new TimeoutException($"the desk did not serve the day: {DailyStats.customerServed} served by {Host.Time:F0} s");
            }

            if (F.Shop.CurrentShopItems.Count < LowStock)
            {
                Restock();
            }
            else
            {
                Host.Step();
            }

            Watch();
            enough ??= DailyStats.customerServed >= InputBank.DayCustomers ? Host.Time : null;
        }

        ServedByDeskAlone = DailyStats.customerServed;
    }

    /// <summary>Stands at the register and serves whoever is called, until the day's end is offered.</summary>
    public void ServeUntilTheDayEnds(float until)
    {
        R.StepIn();
        while (F.G.nextDay is not { activeSelf: true })
        {
            if (Host.Time > until)
            {
                throw new TimeoutException($"the day did not end: {DailyStats.customerServed} served by {Host.Time:F0} s");
            }

            var customer = R.Queue.currentNPC;
            if (customer.Exists() && LaidOut(customer))
            {
                Serve(customer);
            }
            else if (F.Shop.CurrentShopItems.Count < LowStock && !customer.Exists())
            {
                StepOutAndRestock();
            }
            else
            {
                Host.Step();
            }

            Watch();
        }
    }

    /// <summary>Asks for the summary, which charges rent and bills, and starts the next day from it.</summary>
    public void EndDay()
    {
        ClosingBalance = SaveGameData.Balance;
        ServedAtClose = DailyStats.customerServed;
        F.G.nextDay!.GetComponent<Button>()!.Press();
        Host.Step();
        Charged = ClosingBalance - SaveGameData.Balance;
        var summary = F.Find("DaySummary").transform;
        float Charge(string line) => float.Parse(summary.Find(line)!.GetComponent<Text>()!.text.Split('$')[1], ForceEnglish.Culture);
        Rent = Charge("Rent");
        Bills = Charge("Utillity");

        // The bonus comes a second after the summary, and the restart waits for it.
        Host.Advance(1.05f);
        Bonus = SaveGameData.Balance - (ClosingBalance - Charged);
        F.Scene!.FindComponents<DayFinalizerData>(true).Single().restartButton!.Press();

        // The day's interstitial advertisement shows first; the next day starts through "Blank" once it is closed.
        Host.Advance(Host.Ads.Settings.Countdown);
        F.Key(AdService.CloseKey);
        if (F.Scene!.Name != BlankScene.Name)
        {
            throw new InvalidOperationException($"the summary's restart left the game in {F.Scene.Name}");
        }

        Host.Advance(3.05f);
        Host.Step();
        Host.Advance(0.5f);
        NextDayBalance = SaveGameData.Balance;
    }

    public void Dispose() => F.Dispose();

    /// <summary>Forgets what the day before saw, so every figure is the coming day's own.</summary>
    private void StartAfresh()
    {
        lastMoved.Clear();
        Takings.Clear();
        BasketPrices.Clear();
        PaidAt.Clear();
        Stuck.Clear();
        StuckDetails.Clear();
        Seen.Clear();
        Markups = 0m;
    }

    /// <summary>The customer has laid out everything it will: its basket hidden and every item a counter item.</summary>
    private static bool LaidOut(NPC customer) =>
        customer.myBasketItems.Count > 0
        && customer.Basket.Exists() && !customer.Basket.gameObject.activeSelf
        && customer.myBasketItems.All(i => i.Exists() && i.gameObject.layer == Layers.InteractableLayer && i.GetComponent<InteractObject>() is not null);

    private void Serve(NPC customer)
    {
        // Let the last item settle on its spot before the first click.
        Host.Advance(0.2f);
        decimal owed = 0m;
        foreach (var item in customer.myBasketItems)
        {
            var record = item.GetComponent<SellData>()!.ClassList[0];
            owed += (decimal)record.CurrentPrice;
            if (record.CurrentPrice > record.DefaultPrice)
            {
                Markups += (decimal)(record.CurrentPrice - record.DefaultPrice);
            }
        }

        ScanAll(customer);
        while (customer.BankCard is { } card && !card.gameObject.activeSelf)
        {
            Host.Step();
        }

        R.Use(customer.BankCard!);
        Host.Advance(1.1f);
        decimal total = BasketTotalPrice.Total;
        float paidAt = Host.Time;
        R.Pay(total.ToString(ForceEnglish.Culture));
        if (R.Queue.currentNPC == customer)
        {
            throw new InvalidOperationException($"{customer.name}: the terminal refused its own total {total}");
        }

        Takings.Add(total);
        BasketPrices.Add(owed);
        PaidAt.Add(paidAt);
    }

    /// <summary>
    /// Aims at each item left on the counter and scans whatever the aim lands on: goods stand close together,
    /// so the aim at one may rest on its neighbour, which is then scanned first.
    /// </summary>
    private void ScanAll(NPC customer)
    {
        for (int tries = 0; tries < 100; tries++)
        {
            var left = customer.myBasketItems.FirstOrDefault(i => i.gameObject.layer == Layers.InteractableLayer);
            if (left is null)
            {
                return;
            }

            while (R.Look.Moving)
            {
                Host.Step();
            }

            Host.Step();
            var box = left.GetComponent<BoxCollider>()!;
            R.AimAt(left.TransformPoint(box.center));
            if (R.Look.GetComponent<CashierRaycasting>()!.Aimed is { CheckoutItem: true })
            {
                F.G.InteractButton!.Press();
                Host.Advance(0.95f);
            }
        }

        throw new InvalidOperationException($"{customer.name}: its goods could not all be scanned");
    }

    private void StepOutAndRestock()
    {
        R.Leave.Press();
        Host.Step();
        Restock();
        R.StepIn();
    }

    /// <summary>Notes who moved; a customer standing still with no spot, queue place, counter or window keeping it is stuck.</summary>
    private void Watch()
    {
        if (Trace is not null && Host.FrameCount % 600 == 0)
        {
            var customer = R.Queue.currentNPC;
            Trace($"{Host.Time:F0}s served {DailyStats.customerServed} inside {F.Shop.CurrentPeopleInside} customers {F.Live<NPC>().Count} buyable {F.Shop.CurrentShopItems.Count} current {customer?.name} queue {R.Queue.NPC_QUEUE.Count}");
        }

        foreach (var customer in F.Live<NPC>())
        {
            Seen.Add(customer);
            var at = customer.transform.position;
            if (!lastMoved.TryGetValue(customer, out var seen) || Vector3.Distance(seen.At, at) > 0.05f || Held(customer))
            {
                lastMoved[customer] = (at, Host.Time);
                continue;
            }

            string key = customer.name + customer.GetHashCode();
            if (Host.Time - seen.Since > StuckAfter && !Stuck.Contains(key))
            {
                Stuck.Add(key);
                StuckDetails.Add(string.Create(ForceEnglish.Culture, $"{customer.name} still at ({at.X:F2}, {at.Y:F2}, {at.Z:F2}) since {seen.Since:F0} s, tag {customer.tag}, basket {customer.myBasketItems.Count}/{customer.ourDesire.Count}, target {customer.destinationSetter?.target?.name ?? "none"}"));
            }
        }
    }

    /// <summary>
    /// Whether a wait the game gives the customer holds it: the shop window, taking goods off a shelf, a
    /// waiting spot, the queue or the counter, a desk or a vending machine, the player standing in its way, or a
    /// closed shop.
    /// </summary>
    private bool Held(NPC customer)
    {
        var animator = customer.npcAnimator;
        bool acting = animator is not null
            && (animator.IsInState(NPC.HipWaitState) || animator.IsInState(NPC.LowPickState) || animator.IsInState(NPC.MiddlePickState) || animator.IsInState(NPC.HighPickState));
        return acting
            || customer.currentWait is not null
            || R.Queue.NPC_QUEUE.Contains(customer)
            || customer.currentSideCashier is not null
            || customer.vendingMachineDataLocal is not null
            || customer.vendingMachineDataOccupied is not null
            || customer.WaitsForPlayer
            || !F.Shop.Open;
    }
}
