using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A UI component that takes the pointer: presses, drags and clicks, in window pixels.</summary>
internal interface IPointerTarget
{
    /// <summary>True for widgets that follow the pointer while held (sliders, joysticks, scroll views).</summary>
    bool FollowsDrag { get; }

    void PointerDown(Vector2 position);

    void Drag(Vector2 position, Vector2 delta);

    void PointerUp(Vector2 position);

    /// <summary>Press and release over this same target.</summary>
    void Click();
}
