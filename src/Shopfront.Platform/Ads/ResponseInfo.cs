namespace Shopfront.Platform;

/// <summary>The service's note on where a loaded advertisement came from.</summary>
public sealed class ResponseInfo(string text)
{
    public override string ToString() => text;
}
