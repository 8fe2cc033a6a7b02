/*
 * Checks the timing of the pop-in and pop-out animation on a panel inside an otherwise empty
 * scene. The constructor leaves the panel inactive at zero scale, Pop adds and configures the
 * component, and activating the panel starts the animation. With the values used here a full run
 * takes 0.5 s growing, 1 s waiting and 0.5 s shrinking, 2 s in all.
 */
using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

public sealed class ScaleUpTests : IDisposable
{
    private readonly GameFixture t = new();
    private readonly GameObject element;
    private readonly UiRect rect;

    public ScaleUpTests()
    {
        t.Host.CreateEmptyScene("Pop");
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        element = new GameObject("Panel", canvas.transform);
        // Kept inactive so that Pop can fill in the fields before the animation starts.
        element.SetActive(false);
        rect = UiRect.Of(element);
        rect.localScale = new Vector3(0f, 0f, 1f);
    }

    public void Dispose() => t.Dispose();

    private ScaleUp Pop(bool back)
    {
        var pop = element.AddComponent<ScaleUp>();
        pop.targetScale = new Vector2(1f, 1f);
        pop.duration = 0.5f;
        pop.durationDown = 0.5f;
        pop.invokeWait = 1f;
        pop.ScaleBack = back;
        return pop;
    }

    [Fact]
    public void Without_scale_back_it_pops_in_linearly_and_stays()
    {
        Pop(back: false);
        element.SetActive(true);
        t.Host.Advance(0.25f);
        // 0.25 s of a 0.5 s linear growth is half the target scale; the tolerance allows for whole
        // frames.
        Assert.Equal(0.5f, rect.localScale.X, 0.04f);
        t.Host.Advance(5f);
        Assert.Equal(new Vector3(1f, 1f, 1f), rect.localScale);
        Assert.True(element.activeSelf);
    }

    [Fact]
    public void It_pops_out_shows_its_follower_and_then_is_gone()
    {
        var pop = Pop(back: true);
        pop.destroy = true;
        pop.ActivateSomething = true;
        var follower = new GameObject("Next");
        follower.SetActive(false);
        pop.toActivate = follower;
        element.SetActive(true);

        // 1.9 s falls just before the 2 s end and the next 0.2 s carries the clock past it.
        t.Host.Advance(1.9f);
        Assert.True(element.activeSelf);
        Assert.False(follower.activeSelf);
        t.Host.Advance(0.2f);
        Assert.True(follower.activeSelf);
        // With destroy set, the panel must be gone as an object and not merely inactive.
        Assert.False(element.Exists());
    }

    [Fact]
    public void Shown_again_while_popping_out_it_stays_shown()
    {
        Pop(back: true);
        element.SetActive(true);
        t.Host.Advance(1.7f); // popping out
        element.SetActive(false);
        element.SetActive(true);
        t.Host.Advance(1f);   // the old pop-out would have ended here
        Assert.True(element.activeSelf);
        // One second after reactivation, the 0.5 s growth is over and the panel is in its wait, so
        // full scale shows that the run began afresh.
        Assert.Equal(1f, rect.localScale.X, 0.01f);
    }
}
