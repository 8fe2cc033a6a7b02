using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A placed vending machine.</summary>
public class VendingMachineData : Behaviour
{
    public string UniqueID = string.Empty;
    public bool Instiated;
}
