/*
 * Drives the start-up scene through its consent step and checks when a form is loaded, shown and
 * answered. Boot loads the scene and lets a given time pass, so a test changes the service's
 * settings before calling it. The outcome is read from the service's status and its load and show
 * counters, from the log, and from the answer file.
 */
using Shopfront.Game.Ads;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Ads;

/// <summary>The consent step of the start-up scene over the scripted consent stand-in.</summary>
public sealed class ConsentTests : IDisposable
{
    private readonly GameFixture t = new();

    /// <summary>
    /// Looked up through the fixture at each use, so after a relaunch it gives the service of the
    /// host the fixture then holds.
    /// </summary>
    private ConsentService Consent => t.Host.Consent;

    public void Dispose() => t.Dispose();

    [Theory]
    [InlineData(ConsentService.AcceptKey, ConsentChoice.Accept)]
    [InlineData(ConsentService.DeclineKey, ConsentChoice.Decline)]
    public void A_new_player_answers_the_form_once_it_loads_once_more_and_the_next_launch_shows_it_no_more(Key key, ConsentChoice choice)
    {
        Boot(0.5f);
        Assert.True(Consent.IsShowingForm);
        Assert.False(t.Host.Input.KeyDown(key));
        Assert.Equal(ConsentStatus.Required, Consent.ConsentStatus);

        t.Backend.Input.Press(key);
        t.Host.Step();
        t.Backend.Input.Release(key);
        t.Host.Advance(0.4f);

        Assert.False(Consent.IsShowingForm);
        // The first load supplies the form that is shown; the second follows the answer and is
        // only kept ready in the manager, so loads reach 2 while shows stay at 1.
        Assert.Equal((2, 1), (Consent.FormLoads, Consent.FormShows));
        Assert.Equal(choice, Consent.Answer);
        Assert.NotNull(t.Live<ConsentManager>().Single()._consentForm);

        t.Relaunch();
        Boot(0.5f);
        Assert.Equal(ConsentStatus.Obtained, Consent.ConsentStatus);
        // The form shown before the relaunch is not in this count, so 0 means that none has
        // appeared since.
        Assert.Equal(0, Consent.FormShows);
    }

    [Fact]
    public void The_form_stays_over_the_shop_until_answered_and_nothing_is_pressed_beneath_it()
    {
        Boot(2f);
        Assert.Equal(MainShopScene.Name, t.Scene!.Name);
        Assert.True(Consent.IsShowingForm);
        Assert.Same(t.Scene, Consent.Overlay!.Root.Scene);
        Assert.True(t.Host.Input.Silenced);

        Consent.Overlay.Decline.Press();
        t.Host.Step();
        Assert.False(Consent.IsShowingForm);
        Assert.Equal(ConsentStatus.Obtained, Consent.ConsentStatus);
    }

    /// <summary>
    /// An available form is still loaded once and an unavailable one counts no load; neither case
    /// may show a form or log an error.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Where_consent_is_not_required_no_form_is_shown_whether_or_not_one_loads(bool formAvailable, int loads)
    {
        Consent.Settings.Required = false;
        Consent.Settings.FormAvailable = formAvailable;
        Boot(0.8f);

        Assert.Equal(ConsentStatus.NotRequired, Consent.ConsentStatus);
        Assert.Equal((loads, 0), (Consent.FormLoads, Consent.FormShows));
        Assert.Empty(ShopAds.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_failed_information_update_logs_one_error_and_shows_nothing()
    {
        t.ExpectErrors("the consent service cannot be reached");
        Consent.Settings.UpdateError = "the consent service cannot be reached";
        Boot(0.8f);

        Assert.Equal(["the consent service cannot be reached"], ShopAds.Lines(LogLevel.Error));
        Assert.Equal((0, 0), (Consent.FormLoads, Consent.FormShows));
    }

    [Fact]
    public void The_form_asks_the_shop_s_own_question_and_the_answer_is_kept_in_consent_txt()
    {
        Boot(0.5f);

        var texts = Consent.Overlay!.Root.GetComponentsInChildren<Text>().Select(x => x.text).ToArray();
        Assert.Contains("Shopfront shows its own advertisements, made on this computer. Do you agree to see them? You can play either way.", texts);
        Consent.Overlay.Accept.Press();
        t.Host.Step();

        Assert.Equal("Accept", File.ReadAllText(Path.Combine(t.Folder, "consent.txt")).Trim());
    }

    /// <summary>
    /// Half a second is enough for a required form to appear, so the 0.8 used where none is
    /// expected leaves time for a wrong one to show up.
    /// </summary>
    private void Boot(float seconds)
    {
        t.Load(BootScene.Name);
        t.Host.Advance(seconds);
    }
}
