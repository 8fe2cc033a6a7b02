using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The order computer's basket.</summary>
public class UpdateTotalBalance : Behaviour
{
}
