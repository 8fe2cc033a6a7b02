namespace Shopfront.Platform;

/// <summary>
/// A way out of a state: after an exit time (normalized, 1 = one full pass), on a trigger, or when both hold.
/// A duration above zero cross-fades into the next state.
/// </summary>
public sealed record AnimatorTransition(string To, float? ExitTime, string? Trigger, float Duration);
