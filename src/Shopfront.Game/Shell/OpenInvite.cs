using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>The menu button that opens the players' chat-group invite in the system browser.</summary>
public sealed class OpenInvite : Behaviour
{
    /// <summary>The invite address; only an absolute http or https address is ever opened.</summary>
    public string inviteLink = GameSettings.InviteLink;

    public void OpenLink()
    {
        if (!Uri.TryCreate(inviteLink, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Error($"invite link is not a web address: {inviteLink}");
            return;
        }

        Application.OpenURL(uri.AbsoluteUri);
    }
}
