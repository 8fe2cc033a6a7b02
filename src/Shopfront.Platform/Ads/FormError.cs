namespace Shopfront.Platform;

/// <summary>Why a consent update, form load or form display failed.</summary>
public sealed class FormError(string message)
{
    public string Message => message;

    public override string ToString() => message;
}
