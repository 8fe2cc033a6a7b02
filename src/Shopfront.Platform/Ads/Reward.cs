namespace Shopfront.Platform;

/// <summary>What a rewarded advertisement says the player has earned.</summary>
public readonly record struct Reward(string Type, double Amount);
