/*
 * Types an amount of zero or less into the developer panel, presses spawn, and checks that no box
 * appears and the refusal is the only toast.
 */
using Shopfront.Game.Developer;
using Shopfront.Game.Stock;

namespace Shopfront.Game.Tests.Stock;

public sealed class DebugPanelAmountTests : IDisposable
{
    private readonly GameFixture s = new();

    public DebugPanelAmountTests() => s.OpenShop(viewRay: false);

    public void Dispose() => s.Dispose();

    /// <summary>
    /// The last value is the lowest an int can hold, so it still parses and has to be refused by
    /// its range.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("-2147483648")]
    public void An_amount_of_zero_or_below_is_refused_with_a_toast_and_delivers_nothing(string amount)
    {
        var panel = s.Scene!.FindComponents<DebugSpawner>(true).Single();
        panel.gameObject.SetActive(true);
        s.Host.Step();
        panel.itemInput!.text = GameFixture.AnItem;
        panel.amountInput!.text = amount;

        panel.SpawnBox();
        s.Host.Advance(0.2f);

        Assert.Empty(s.Live<BoxDataHolder>());
        Assert.Equal(new[] { DebugSpawner.AmountRefused }, s.Toasts());
    }
}
