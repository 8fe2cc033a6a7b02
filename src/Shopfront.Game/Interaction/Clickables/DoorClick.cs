using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Clickables;

/// <summary>A door swings open or shut; the lock is held for the swing.</summary>
public static class DoorClick
{
    public const float SwingSeconds = 0.4f;

    public static void Swing(InteractObject door)
    {
        var sfx = GlobalVariables.GlobalVariablesG?.sfxHandler;
        bool opening = !door.currentStatus;
        sfx?.playSFX(opening ? ShopClips.DoorOpens : ShopClips.DoorCloses);
        door.transform.LocalRotateTo(opening ? door.doorOpen : door.doorClose, SwingSeconds, Ease.Linear).OnComplete(door.Reset);
        door.currentStatus = opening;
    }
}
