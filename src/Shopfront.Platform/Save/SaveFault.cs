namespace Shopfront.Platform;

/// <summary>
/// A save file that could not be used. <see cref="MovedTo"/> is where the unreadable file was set aside (none
/// when it could not even be moved); <see cref="Message"/> is the line the game shows the player.
/// </summary>
public sealed record SaveFault(string File, string? MovedTo, string Message);
