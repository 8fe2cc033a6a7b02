using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Interaction.Clickables;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// The front door as customers meet it. The closed leaf blocks the walkable grid like a wall, so nobody walks
/// through it: while a customer has to pass the door, or stands where the leaf swings, the door swings open
/// (the way the player's click swings it), and it swings shut again a moment after the last such customer has
/// gone, unless the player had opened it.
/// </summary>
public class EntranceDoor : Behaviour
{
    /// <summary>How long the door stays open after the last customer who needed it.</summary>
    public const float CloseDelay = 1f;

    /// <summary>The leaf's length and a body's width: inside the shop, closer than this to the hinge is in the swing.</summary>
    public const float SwingReach = 2.5f;

    /// <summary>The door's clickable pivot, whose state is the door's one state.</summary>
    public InteractObject? door;

    /// <summary>The hinge, in the world.</summary>
    public Vector3 hinge;

    /// <summary>The middle of the front wall: points north of it are inside the shop.</summary>
    public float wallZ = -0.1f;

    [NonSerialized]
    private float lastWanted = float.NegativeInfinity;

    [NonSerialized]
    private bool openedForCustomers;

    /// <summary>True while the door is open because a customer needed it.</summary>
    public bool OpenForCustomers => openedForCustomers;

    /// <summary>Told each frame where a customer is and where it walks; notes whether it needs the door open.</summary>
    public void Consider(Vector3 at, Vector3? goal)
    {
        bool inside = at.Z > wallZ;
        bool crossing = goal is { } g && (g.Z > wallZ) != inside;
        bool inSwing = inside && Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(hinge.X, hinge.Z)) < SwingReach;
        if (crossing || inSwing)
        {
            lastWanted = Time.time;
        }
    }

    protected override void Update()
    {
        if (!door.Exists())
        {
            return;
        }

        if (openedForCustomers && !door.currentStatus)
        {
            // The player shut it: it is the player's door again.
            openedForCustomers = false;
        }

        if (GlobalVariables.GlobalVariablesG is { InteractProgress: true })
        {
            return;
        }

        bool wanted = Time.time - lastWanted < CloseDelay;
        if (wanted && !door.currentStatus)
        {
            Swing(open: true);
            openedForCustomers = true;
        }
        else if (!wanted && openedForCustomers && door.currentStatus)
        {
            Swing(open: false);
            openedForCustomers = false;
        }
    }

    private void Swing(bool open)
    {
        GlobalVariables.GlobalVariablesG?.sfxHandler?.playSFX(open ? ShopClips.DoorOpens : ShopClips.DoorCloses);
        door!.transform.LocalRotateTo(open ? door.doorOpen : door.doorClose, DoorClick.SwingSeconds, Ease.Linear);
        door.currentStatus = open;
    }
}
