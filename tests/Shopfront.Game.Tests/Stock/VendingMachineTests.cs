/*
 * Tests a vending machine's refill fee and the rules for moving and removing it. Each case opens a
 * shop, and Place puts a new machine in it and steps one frame so that it registers itself. The
 * tests then advance game time or set the occupied flag, and read the outcome from the messages,
 * the save store, the shop's machine list and the recording spawner.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class VendingMachineTests : IDisposable
{
    private readonly GameFixture s = new() { ViewRay = false, RecordSpawns = true };

    public VendingMachineTests()
    {
        s.OpenShop();
        s.Run(0.3f);
    }

    public void Dispose() => s.Dispose();

    private VendingMachineData Place()
    {
        var clone = EngineObject.Instantiate(ShopTemplates.PrefabObjects[5]!, new Vector3(4f, 0f, 8f), Quaternion.Identity);
        // Marking comes before the first step, so the machine starts as a new one and registers
        // under its own id instead of looking for saved data.
        SpawnBox.MarkNew(clone);
        var machine = clone.GetComponent<VendingMachineData>()!;
        s.Host.Step();
        return machine;
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(29.99f, false)]
    public void The_refill_fee_falls_due_1205_seconds_after_the_machine_starts_when_the_balance_covers_it(float balance, bool charged)
    {
        // Set before the machine exists, so the whole wait runs on this balance. The rows sit on
        // both sides of the 30 fee: exactly 30 is enough, 29.99 is not.
        SaveGameData.Balance = balance;
        var machine = Place();
        Assert.Equal(new[] { machine.UniqueID }, KeyStore.Load(SaveKeys.ShelfData, new List<string>()));
        Assert.Equal("VendingMachine04", KeyStore.Load(machine.UniqueID + "myType", string.Empty));
        Assert.Contains(machine, s.Shop.CurrentVendingMachines);

        s.Run(5.05f);
        Assert.Equal(new[] { "VENDING MACHINE IS ACTIVE!" }, s.Messages);
        // Brings the total to about 1204.85 seconds, just short of the 1205 mark, so a fee taken
        // early would show here. The 0.3 seconds below cross it.
        s.Run(1199.8f, 0.1f);
        Assert.Equal(balance, SaveGameData.Balance);

        s.Run(0.3f);
        Assert.Equal(charged ? 0f : balance, SaveGameData.Balance, 3);

        // Twenty minutes of the shop bring customers too, with remarks of their own.
        Assert.Equal(charged ? new[] { "VENDING MACHINE IS ACTIVE!", "VENDING MACHINE REFILLED! FEE: $30.00" } : new[] { "VENDING MACHINE IS ACTIVE!" }, s.Messages.Where(m => m.StartsWith("VENDING", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Columns are shop open, machine in use, expected messages and whether it moves. The third row
    /// has both obstacles and expects just the shop message, which fixes the order of the two
    /// checks.
    /// </summary>
    public static TheoryData<bool, bool, string[], bool> Moves => new()
    {
        { false, false, Array.Empty<string>(), true },
        { true, false, new[] { "CLOSE SHOP TO MOVE VENDING MACHINE!" }, false },
        { true, true, new[] { "CLOSE SHOP TO MOVE VENDING MACHINE!" }, false },
        { false, true, new[] { VendingMachineData.InUseMessage }, false },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_machine_moves_only_with_the_shop_closed_and_nobody_at_it(bool open, bool inUse, string[] messages, bool moves)
    {
        var machine = Place();
        s.Shop.Open = open;
        machine.currentlyOccupied = inUse;
        // Drops whatever was shown while the shop opened and the machine was placed, so the exact
        // comparison below sees the move alone.
        s.Messages.Clear();

        machine.MoveShelf();
        // No frame is stepped after MoveShelf, so its message has to be gathered by hand.
        s.Harvest();

        Assert.Equal(messages, s.Messages);
        Assert.Equal(moves ? 1 : 0, s.Recorder.Moves.Count);
        Assert.Equal(moves, s.G.rearrangeItem);
    }

    [Fact]
    public void A_machine_in_use_is_not_removed_and_a_free_one_leaves_the_list_only_after_its_shrink()
    {
        var machine = Place();
        string id = machine.UniqueID;
        machine.currentlyOccupied = true;
        s.Messages.Clear();

        machine.DestroyShelf();
        s.Run(1f);
        Assert.True(machine.Exists());
        Assert.False(s.G.shelfDestroy);
        // A refusal must leave the saved position alone too, or the machine would still stand here
        // but be lost from the save.
        Assert.True(KeyStore.KeyExists(id + "pos"));
        Assert.Equal(new[] { VendingMachineData.InUseMessage }, s.Messages);

        machine.currentlyOccupied = false;
        machine.DestroyShelf();
        // Checked before any frame runs: the saved data goes at once, while the object stays for
        // its shrink.
        Assert.False(KeyStore.KeyExists(id + "pos"));
        // The default holds an item on purpose: were the list's key missing, Load would return "x"
        // and fail, so an empty list must really be stored.
        Assert.Empty(KeyStore.Load(SaveKeys.ShelfData, new List<string> { "x" }));
        s.Run(0.5f);
        // The removal is bracketed in time: still listed after 0.5 seconds, gone with its object
        // by 0.7.
        Assert.Contains(machine, s.Shop.CurrentVendingMachines);
        s.Run(0.2f);
        Assert.False(machine.Exists());
        Assert.Empty(s.Shop.CurrentVendingMachines);
        Assert.Equal("VENDING MACHINE DESTROYED", s.Messages.Last());
    }
}
