using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The register's trigger volume the player steps into to serve.</summary>
public class CashierTrigger : Behaviour
{
    /// <summary>The Leave button as the rest of the game reaches it.</summary>
    public static GameObject? LeaveGlobal { get => RunState.Current.LeaveGlobal; set => RunState.Current.LeaveGlobal = value; }
}
