namespace Shopfront.Platform;

/// <summary>A call by name, sent to every component of the animated object when play passes <see cref="Time"/> seconds.</summary>
public readonly record struct AnimationEvent(float Time, string Method, object? Argument = null);
