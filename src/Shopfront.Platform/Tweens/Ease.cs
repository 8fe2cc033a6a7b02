namespace Shopfront.Platform;

/// <summary>Shapes of a tween's progress; see <see cref="Easing"/> for the curves.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutBack,
    OutBounce,
}
