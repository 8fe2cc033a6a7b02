using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The register's cash drawer.</summary>
public class CashRegisterHandler : Behaviour
{
}
