namespace Shopfront.Platform;

/// <summary>What a shown advertisement earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Value, string CurrencyCode);
