using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>Kept so objects that carry it still load; it holds nothing and does nothing.</summary>
public class MoveTo : Behaviour
{
}
