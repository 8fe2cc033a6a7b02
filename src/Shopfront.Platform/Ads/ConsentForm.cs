namespace Shopfront.Platform;

/// <summary>A loaded consent form; showing it puts the question on screen until the player answers.</summary>
public sealed class ConsentForm
{
    private readonly ConsentService service;

    internal ConsentForm(ConsentService service) => this.service = service;

    /// <summary>Shows the form; <paramref name="dismissed"/> hears once the player has answered, or the error.</summary>
    public void Show(Action<FormError?> dismissed)
    {
        ArgumentNullException.ThrowIfNull(dismissed);
        service.ShowForm(dismissed);
    }
}
