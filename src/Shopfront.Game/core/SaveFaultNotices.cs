using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>
/// Tells the player what the save store could not keep: each file set aside, and once that progress cannot be
/// saved. The store's notices pile up from its first use, so they are shown from the shop scene's first frame on.
/// </summary>
public sealed class SaveFaultNotices : Behaviour
{
    protected override void Update()
    {
        if (GlobalVariables.GlobalVariablesG?.notificationHandler is not { } notes)
        {
            return;
        }

        foreach (var fault in SaveStore.TakeNotices())
        {
            notes.ShowNotification(fault.Message);
        }
    }
}
