using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>
/// Tells the player what the save store could not keep: each file set aside, and once that progress cannot be
/// saved. The notices wait until the loading overlay is gone, so that the player sees them when the shop appears.
/// </summary>
public sealed class SaveFaultNotices : Behaviour
{
    private DisableLoad? loading;

    protected override void Start() => loading = GetComponent<DisableLoad>();

    protected override void Update()
    {
        if ((loading is not null && loading.Load.Exists() && loading.Load.activeInHierarchy) ||
            GlobalVariables.GlobalVariablesG?.notificationHandler is not { } notes)
        {
            return;
        }

        foreach (var fault in SaveStore.TakeNotices())
        {
            notes.ShowNotification(fault.Message);
        }
    }
}
