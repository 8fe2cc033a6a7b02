/*
 * Tests the two kinds of button listener: persistent ones, wired while building, and those added
 * at run time. They differ in what RemoveAllListeners drops and in what Instantiate copies.
 * Buttons are fired either by a simulated click through the UI or directly with Press.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.UI;

public class ButtonListenerTests
{
    [Fact]
    public void RemoveAllListeners_drops_run_time_listeners_and_keeps_wired_ones()
    {
        using var ui = new UiFixture();
        var button = ui.Button("Buy", new(0, 0), new(100, 100));
        var calls = new List<string>();
        button.onClick.AddPersistentListener(() => calls.Add("wired"));
        button.onClick.AddListener(() => calls.Add("added"));

        button.onClick.RemoveAllListeners();
        // The point lies inside the 100 by 100 button placed at the origin.
        ui.Click(50, 50);

        Assert.Equal(new[] { "wired" }, calls);
    }

    [Fact]
    public void Failing_listener_is_logged_and_the_others_still_run()
    {
        using var ui = new UiFixture();
        ui.Test.ExpectErrors("InvalidOperationException: boom");
        var button = ui.Button("Buy", new(0, 0), new(100, 100));
        int after = 0;
        // The failing listener is added first, so the counter can only reach 1 if the exception
        // does not end the round of calls.
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.onClick.AddListener(() => after++);

        button.Press();

        Assert.Equal(1, after);
        Assert.Contains(Log.Entries, e => e.Text.Contains("boom"));
    }

    [Fact]
    public void Clone_calls_its_own_copy_of_the_wired_target_and_leaves_run_time_listeners_behind()
    {
        using var ui = new UiFixture();
        var template = GameObject.CreateTemplate("Row");
        template.AddComponent<UiRect>().PlaceTopLeft(new Vector2(0, 0), new Vector2(400, 100));
        var counter = template.AddComponent<ClickCounter>();
        var child = new GameObject("Button", template.transform);
        child.AddComponent<UiRect>().PlaceTopLeft(new Vector2(10, 10), new Vector2(80, 80));
        child.AddComponent<Image>();
        var templateButton = child.AddComponent<Button>();
        // The target is a component on the template's root while the button sits on a child, so
        // cloning has to redirect the call to the matching component in the copy.
        templateButton.onClick.AddPersistentListener(counter.Hit);
        int runTime = 0;
        templateButton.onClick.AddListener(() => runTime++);

        var copy = EngineObject.Instantiate(template, ui.Canvas.transform);
        // The copied button spans 10 to 90 on both axes, so this click hits it. The Press after it
        // makes the second call.
        ui.Click(50, 50);
        copy.transform.Find("Button")!.gameObject.GetComponent<Button>()!.Press();

        Assert.Equal(2, copy.GetComponent<ClickCounter>()!.count);
        Assert.Equal(0, counter.count);
        Assert.Equal(0, runTime);

        // The template's own button still has both listeners, so cloning took nothing away from
        // it.
        templateButton.Press();
        Assert.Equal(1, counter.count);
        Assert.Equal(1, runTime);
    }
}
