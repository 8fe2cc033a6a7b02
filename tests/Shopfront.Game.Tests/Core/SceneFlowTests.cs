/*
 * Checks the small components around the shop scene: the timed loader, the loading overlay, the
 * forced culture, the music switch and the invite link. Each test builds an empty scene with just
 * the component it needs and then advances the host's clock or calls the component directly. Timed
 * behaviour is checked 0.05 s before and after the moment it is due, so both an early and a late
 * change fail.
 */
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

public sealed class SceneFlowTests : IDisposable
{
    private readonly GameFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 3f)]
    public void The_loader_waits_its_time_and_then_loads_the_shop(bool blank, float wait)
    {
        f.Host.CreateEmptyScene("Loader");
        // The flag is set before any time passes, since it selects the wait: 1 s without it, 3 s
        // with it.
        new GameObject("Loader").AddComponent<LoadScene>().blank = blank;

        f.Host.Advance(wait - 0.05f);
        Assert.Equal("Loader", f.Host.ActiveScene!.Name);
        f.Host.Advance(0.1f);
        Assert.Equal(LoadScene.ShopScene, f.Host.ActiveScene!.Name);
    }

    [Fact]
    public void The_loading_overlay_hides_five_seconds_after_start()
    {
        f.Host.CreateEmptyScene("Shop");
        var overlay = new GameObject("Loading");
        new GameObject("Disabler").AddComponent<DisableLoad>().Load = overlay;
        // 4.95 s is just short of the limit, and 0.1 s more brings the clock to 5.05.
        f.Host.Advance(4.95f);
        Assert.True(overlay.activeSelf);
        f.Host.Advance(0.1f);
        Assert.False(overlay.activeSelf);
    }

    [Fact]
    public void Force_english_makes_prices_use_a_point()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
        f.Host.CreateEmptyScene("Boot");
        new GameObject("Culture").AddComponent<ForceEnglish>();
        // No step has run, so adding the component must switch the culture at once. Under fr-FR
        // the first text would be "12,50".
        Assert.Equal("12.50", 12.5f.ToString("F2", CultureInfo.CurrentCulture));
        Assert.Equal("2.5", 2.5f.ToString(CultureInfo.CurrentCulture));
        Assert.Equal(12.5f, float.Parse("12.5", CultureInfo.CurrentCulture));
    }

    [Fact]
    public void The_music_switch_alternates()
    {
        f.Host.CreateEmptyScene("Menu");
        var music = new GameObject("Music");
        var sw = new GameObject("Switch").AddComponent<MusicSwitch>();
        sw.music = music;
        // The music object is active while status is false, and from this state the first turn
        // switches it off and the second on again.
        sw.status = false;
        sw.turn();
        Assert.False(music.activeSelf);
        sw.turn();
        Assert.True(music.activeSelf);
    }

    /// <summary>
    /// A link must be absolute and use http or https. The file and javascript rows are refused for
    /// their scheme, and the last two because they are not absolute addresses at all.
    /// </summary>
    [Theory]
    [InlineData("https://chat.example.org/invite/abc", true)]
    [InlineData("http://chat.example.org/x?y=1&z=2", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("chat.example.org; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_absolute_web_addresses_are_opened(string link, bool opened)
    {
        f.ExpectErrors("invite link is not a web address");
        f.Host.CreateEmptyScene("Menu");
        var invite = new GameObject("Invite").AddComponent<OpenInvite>();
        invite.inviteLink = link;
        invite.OpenLink();
        Assert.Equal(opened, f.Backend.OpenedUrls.Count == 1);
        if (opened)
        {
            // Comparing whole addresses also shows that a query such as "?y=1&z=2" is passed on
            // intact.
            Assert.Equal(new Uri(link), f.Backend.OpenedUrls[0]);
        }
    }
}
