namespace Shopfront.Platform;

/// <summary>
/// A save file that could not be used. <see cref="MovedTo"/> is where it was set aside (none when its changes
/// only stay in memory); <see cref="Message"/> is the line the game shows the player.
/// </summary>
public sealed record SaveFault(string File, string? MovedTo, string Message);
