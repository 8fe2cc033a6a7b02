using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A price tag that opens the sell-price dialog.</summary>
public class ChangeItemPrice : Behaviour
{
}
