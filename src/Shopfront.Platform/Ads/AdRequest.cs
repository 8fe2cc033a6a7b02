namespace Shopfront.Platform;

/// <summary>A load request; the house service needs nothing from it.</summary>
public sealed class AdRequest
{
}
