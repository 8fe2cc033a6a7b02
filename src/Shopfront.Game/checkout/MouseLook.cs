using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>Turns the register camera with the look axes.</summary>
public class MouseLook : Behaviour
{
}
