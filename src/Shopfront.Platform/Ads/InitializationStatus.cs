namespace Shopfront.Platform;

/// <summary>The answer to initialising the advertising service.</summary>
public sealed record InitializationStatus(bool Ready, string Description);
