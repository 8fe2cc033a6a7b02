/*
 * Identifies buttons in RawInput's sets; InputKit turns the view while Right is held.
 */
namespace Shopfront.Platform;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
