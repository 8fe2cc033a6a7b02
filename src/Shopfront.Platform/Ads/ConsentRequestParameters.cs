namespace Shopfront.Platform;

/// <summary>What a consent information update is asked with.</summary>
public sealed class ConsentRequestParameters
{
    public bool TagForUnderAgeOfConsent { get; init; }
}
