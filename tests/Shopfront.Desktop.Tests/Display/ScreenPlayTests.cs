using Shopfront.Game.Core;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>
/// The shop computer played in a real window: the catalogue with a locked card and the upgrades tab, each with
/// the hint bar naming the computer's keys.
/// </summary>
public sealed class ScreenPlayTests
{
    [DisplayFact]
    public void The_computer_shows_locked_cards_and_the_back_room_card_readably_with_its_keys_in_the_hint_bar()
    {
        using var play = new PlayedShop("computer", 3);
        var host = play.Host;
        host.Advance(0.5f);
        var g = GlobalVariables.GlobalVariablesG!;
        play.Handle.World.Computer.GetComponent<InteractObject>()!.Interact();
        host.Advance(0.5f);
        Assert.True(g.ComputerUI!.activeSelf);

        var hint = play.Handle.Hud.ControlsHint.label!;
        Assert.Equal(ControlHints.Computer, hint.text);
        var locked = g.ComputerUI.GetComponentsInChildren<ItemSpecification>(false).Where(c => c.LevelLock!.activeSelf).ToList();
        Assert.NotEmpty(locked);
        play.Shoot("computer-catalogue.png");

        play.Backend.Script.Press(Key.Digit3 + CatalogueTabs.Tabs.Count);
        host.Advance(0.3f);
        var note = g.ComputerUI.transform.FindDeep("WaitNote")!;
        Assert.True(note.gameObject.activeInHierarchy);
        play.Shoot("computer-upgrades.png");
    }
}
