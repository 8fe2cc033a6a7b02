using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>One buyable place on a shelf bar.</summary>
public class SlotData : Behaviour
{
}
