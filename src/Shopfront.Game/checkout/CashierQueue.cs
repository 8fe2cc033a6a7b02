using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The main register's queue.</summary>
public class CashierQueue : Behaviour
{
    public NPC? currentNPC;

    /// <summary>The register is serving a customer.</summary>
    public bool customerInProgress;
}
