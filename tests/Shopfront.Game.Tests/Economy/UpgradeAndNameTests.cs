/*
 * Tests the one-time purchases on the computer's upgrades tab and the naming of the shop. Upgrade
 * tests set a balance, open the tab, buy by key or button, then check the card, the walls, the
 * balance and the saved state. Naming tests fill in the first-launch panel and check the sign, the
 * save key and the start money. NextDay reloads within a run while Relaunch keeps only the save
 * files, so the two check different kinds of persistence.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Economy;

public sealed class UpgradeAndNameTests : IDisposable
{
    private readonly EconomyShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Searches inactive cards too. A reload builds new cards, so a reference kept from before it
    /// must be fetched again.
    /// </summary>
    private CheckMyStatus Card(string checkWhat) =>
        s.Computer.GetComponentsInChildren<CheckMyStatus>(true).First(c => c.checkWhat == checkWhat);

    /// <summary>
    /// The order matters: the computer opens first, then the tab, and each step waits for its cards
    /// to be built.
    /// </summary>
    private void OpenUpgrades()
    {
        s.OpenComputer();
        s.OpenTab(CatalogueTabs.UpgradesCaption);
    }

    private SaveGameData Save => SaveGameData.SaveGameGlobal!;

    /// <summary>What the card says of why it cannot be bought, after a frame; none while it says nothing.</summary>
    private string? WaitNote(CheckMyStatus card)
    {
        // The note follows the card's state only once a frame has run, so reading it right after a
        // purchase would give the old text.
        s.T.Host.Step();
        var note = card.transform.FindDeep("WaitNote")!;
        // Checks the whole hierarchy, so a note under a hidden parent also counts as saying
        // nothing.
        return note.gameObject.activeInHierarchy ? note.GetComponent<Text>()!.text : null;
    }

    /// <summary>Quits and starts again: only the save files are left.</summary>
    private void Relaunch() => s.Relaunch();

    [Theory]
    [InlineData(CheckMyStatus.Expand, 2500f, Key.B)]
    [InlineData(CheckMyStatus.CanColor, 800f, Key.M)]
    public void An_upgrade_costs_exactly_its_price_and_is_kept_after_a_reload(string what, float price, Key key)
    {
        // The balance equals the price exactly, so the purchase must be allowed and leave zero.
        SaveGameData.Balance = price;
        OpenUpgrades();
        s.ForgetSounds();
        s.Key(key);

        Assert.Equal(0f, SaveGameData.Balance);
        Assert.Contains(CheckMyStatus.UnlockedText, s.Messages);
        Assert.Contains(ShopClips.UpgradeBought, s.Clips());
        Assert.True(Card(what).Unlocked!.activeSelf);
        Assert.False(Card(what).Buy!.activeSelf);
        // Only the expansion takes the wall away; for the colour row the same line demands that
        // the wall still stands.
        Assert.Equal(what == CheckMyStatus.Expand, !Save.removeWall!.activeSelf);

        Relaunch();
        OpenUpgrades();
        Assert.True(Card(what).Unlocked!.activeSelf);
        Assert.False(Card(what).Buy!.activeSelf);
        Assert.Equal(what == CheckMyStatus.Expand, !Save.removeWall!.activeSelf);
        // After the relaunch the second expansion is for sale only in the row that bought the
        // first.
        Assert.Equal(what == CheckMyStatus.Expand, Card(CheckMyStatus.ExpandLV2).Buy!.activeSelf);
    }

    [Fact]
    public void Too_little_money_buys_nothing()
    {
        // One cent under the 2500 price, the closest a two-decimal balance gets without being
        // enough.
        SaveGameData.Balance = 2499.99f;
        OpenUpgrades();
        s.ForgetSounds();
        Card(CheckMyStatus.Expand).Buy!.GetComponent<Button>()!.Press();
        s.Harvest();
        Assert.Contains(CheckMyStatus.NoMoneyText, s.Messages);
        Assert.False(SaveGameData.shopExpand);
        // Checks the save file as well as the flag, since a key written here would grant the
        // upgrade at the next launch.
        Assert.False(KeyStore.KeyExists(SaveKeys.ShopExpanded));
        Assert.Equal(2499.99f, SaveGameData.Balance);
        Assert.DoesNotContain(ShopClips.UpgradeBought, s.Clips());
    }

    [Fact]
    public void The_second_expansion_is_not_for_sale_before_the_first_and_opens_at_the_next_load_after_it()
    {
        SaveGameData.Balance = 20000f;
        OpenUpgrades();
        var second = Card(CheckMyStatus.ExpandLV2);
        Assert.False(second.Buy!.activeSelf);
        Assert.False(second.Unlocked!.activeSelf);
        Assert.Equal(UpgradeWaitNote.FirstText, WaitNote(second));
        // Calls the purchase directly, past the hidden button: the first expansion must be
        // required by TryBuy itself, as 20000 is money enough.
        second.TryBuy();
        Assert.False(SaveGameData.shopExpandLV2);
        Assert.Equal(20000f, SaveGameData.Balance);

        s.Key(Key.B);
        Assert.True(SaveGameData.shopExpand);
        // Owning the first expansion is not enough within the same day; the buy button waits for
        // the next load and the note changes to say so.
        Assert.False(second.Buy.activeSelf);
        Assert.Equal(UpgradeWaitNote.NextDayText, WaitNote(second));

        s.NextDay();
        OpenUpgrades();
        // The old card belonged to the scene that was replaced.
        second = Card(CheckMyStatus.ExpandLV2);
        Assert.True(second.Buy!.activeSelf);
        Assert.Null(WaitNote(second));
        s.Key(Key.N);
        Assert.Null(WaitNote(second));
        Assert.True(SaveGameData.shopExpandLV2);
        Assert.False(Save.removeWallLV2!.activeSelf);
        // 20000 - 2500 - 6000 leaves 11500, so the refused attempt cost nothing and each expansion
        // was paid for once.
        Assert.Equal(20000f - 2500f - 6000f, SaveGameData.Balance);
    }

    [Fact]
    public void Once_the_colour_is_owned_its_card_opens_the_colour_panel()
    {
        SaveGameData.Balance = 800f;
        OpenUpgrades();
        s.Key(Key.M);
        Assert.True(SaveGameData.canColor);
        // The same key now opens the panel instead of buying, and the balance stays at zero.
        s.Key(Key.M);
        Assert.True(s.T.Handle.Interaction.Screens.ColorPanel!.gameObject.activeSelf);
        Assert.Equal(0f, SaveGameData.Balance);
    }

    [Fact]
    public void Naming_the_shop_puts_the_name_on_the_sign_saves_it_and_pays_the_start_money_once()
    {
        var panel = s.T.Handle.Hud.GiveName;
        Assert.True(panel.activeSelf);
        var ok = s.T.Handle.Hud.ShopNameOk;
        panel.GetComponentInChildren<InputField>()!.text = "Corner Store";
        // Two presses and a direct call all try to confirm, yet the start money must be paid once.
        ok.Press();
        ok.Press();
        panel.GetComponent<ShopName>()!.SetShopName();

        Assert.False(panel.activeSelf);
        Assert.Equal("Corner Store", Save.ShopName!.text);
        Assert.Equal("Corner Store", KeyStore.Load(SaveKeys.ShopName, string.Empty));
        Assert.Equal(ShopName.StartMoney, SaveGameData.Balance);
        Assert.Equal(ShopName.StartMoney, KeyStore.Load(SaveKeys.Balance, 0f));

        Relaunch();
        // The saved name keeps the panel hidden at the next launch, so the start money cannot be
        // collected again.
        Assert.False(s.T.Handle.Hud.GiveName.activeSelf);
        Assert.Equal("Corner Store", SaveGameData.SaveGameGlobal!.ShopName!.text);
        Assert.Equal(ShopName.StartMoney, SaveGameData.Balance);
    }

    [Fact]
    public void An_empty_name_is_kept_as_empty_and_enter_confirms_the_panel()
    {
        s.Key(Key.Enter);
        Assert.False(s.T.Handle.Hud.GiveName.activeSelf);
        // The default "unset" tells a saved empty name from one that was never saved.
        Assert.Equal(string.Empty, KeyStore.Load(SaveKeys.ShopName, "unset"));
        s.NextDay();
        Assert.Equal(string.Empty, SaveGameData.SaveGameGlobal!.ShopName!.text);
    }

    /// <summary>
    /// The field holds 24 characters. "Grandma's Corner Shoppe and Deli" is cut after the space
    /// that follows "Shoppe", and that space is removed, leaving 23. "Shop " and the three spaces
    /// fit uncut, so their spaces stay.
    /// </summary>
    [Theory]
    [InlineData("Grandma's Corner Shop Ltd and Sons", "Grandma's Corner Shop Lt")]
    [InlineData("Grandma's Corner Shoppe and Deli", "Grandma's Corner Shoppe")]
    [InlineData("The Little Shop on the  Corner", "The Little Shop on the")]
    [InlineData("Shop ", "Shop ")]
    [InlineData("   ", "   ")]
    public void A_name_cut_by_the_full_field_is_saved_without_the_spaces_the_cut_leaves_and_loads_as_saved(string typed, string saved)
    {
        var panel = s.T.Handle.Hud.GiveName;
        var field = panel.GetComponentInChildren<InputField>()!;
        // One step lets the panel's field take focus before typing starts.
        s.T.Host.Step();
        Assert.True(field.isFocused);
        s.T.Backend.Input.Type(typed);
        s.T.Host.Step();
        s.Key(Key.Enter);

        Assert.False(panel.activeSelf);
        Assert.Equal(saved, KeyStore.Load(SaveKeys.ShopName, "unset"));
        Assert.Equal(saved, Save.ShopName!.text);
        Relaunch();
        Assert.Equal(saved, SaveGameData.SaveGameGlobal!.ShopName!.text);
    }

    [Fact]
    public void A_naming_panel_of_the_tutorial_kind_sets_the_name_without_paying()
    {
        var naming = s.T.Handle.Hud.GiveName.GetComponent<ShopName>()!;
        // The tutorial flag makes SetShopName skip the start money, so the balance stays at the
        // fresh run's zero while the sign still changes.
        naming.tutorial = true;
        naming.ReTutorial = new GameObject("ReTutorial").AddComponent<Button>();
        naming.ShopNameField!.text = "Again";
        naming.SetShopName();
        Assert.Equal(0f, SaveGameData.Balance);
        Assert.Equal("Again", SaveGameData.SaveGameGlobal!.ShopName!.text);
        Assert.True(naming.ReTutorial.interactable);
    }
}
