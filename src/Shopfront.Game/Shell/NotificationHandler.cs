/*
 * Clones a toast template under the message stack, writes the message into it and plays a sound;
 * the ScaleUp that ToastTemplate puts on the toast later removes it.
 */
using System.Collections;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>Puts short messages on the screen. Each call adds one toast at once; toasts take themselves away.</summary>
public sealed class NotificationHandler : Behaviour
{
    public Transform? notifyContent;
    public GameObject? notifyPrefab;
    public AudioSource? notifySource;

    public void ShowNotification(string message)
    {
        // Without a template or a living stack the message goes only to the log, with no toast or
        // sound.
        if (notifyPrefab is null || !notifyContent.Exists())
        {
            Log.Error($"no toast template or message stack: {message}");
            return;
        }

        var toast = EngineObject.Instantiate(notifyPrefab, notifyContent);
        toast.transform.SetAsLastSibling();
        // Follows ToastTemplate's nesting, Toast > Body > Text; a template without those two
        // levels still appears and sounds, but without the message.
        var label = toast.transform.childCount > 0 && toast.transform.GetChild(0).childCount > 0
            ? toast.transform.GetChild(0).GetChild(0).GetComponent<Text>()
            : null;
        if (label is not null)
        {
            label.text = message;
        }

        GlobalVariables.GlobalVariablesG?.sfxHandler?.playSFX(ShopClips.Toast);
    }

    public void OutComplete() => StartRoutine(WaitBack());

    private IEnumerator WaitBack()
    {
        yield return new WaitSeconds(3f);
    }
}
