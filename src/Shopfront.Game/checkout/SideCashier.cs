using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A hired side-cashier desk.</summary>
public class SideCashier : Behaviour
{
    public string UniqueID = string.Empty;
    public bool Instiated;
}
