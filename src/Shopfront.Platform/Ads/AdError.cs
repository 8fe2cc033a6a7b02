namespace Shopfront.Platform;

/// <summary>Why a load or a show of an advertisement failed.</summary>
public sealed class AdError(string message)
{
    public string GetMessage() => message;

    public override string ToString() => message;
}
