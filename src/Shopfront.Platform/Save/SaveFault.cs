namespace Shopfront.Platform;

/// <summary>
/// What the player is told about the save files: one that could not be used, that saves stopped reaching the
/// disk, or that they reach it again. <see cref="MovedTo"/> is where a file was set aside (none otherwise);
/// <see cref="Message"/> is the line the game shows the player.
/// </summary>
public sealed record SaveFault(string File, string? MovedTo, string Message);
