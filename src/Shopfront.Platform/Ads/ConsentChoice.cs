namespace Shopfront.Platform;

/// <summary>The two answers the consent form offers.</summary>
public enum ConsentChoice
{
    Accept,
    Decline,
}
