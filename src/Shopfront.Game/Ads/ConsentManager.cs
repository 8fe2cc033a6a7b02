using Shopfront.Platform;

namespace Shopfront.Game.Ads;

/// <summary>
/// Runs the consent step when it starts: refreshes the consent information, and while the service says consent
/// is required, loads and shows its form. The service keeps the answer; the game saves nothing of it.
/// </summary>
public sealed class ConsentManager : Behaviour
{
    public ConsentForm? _consentForm;

    /// <summary>None once the scene that held it has gone: an answer arriving after that ends the step.</summary>
    private ConsentService? Service => this.Exists() ? gameObject.Scene.Host?.Consent : null;

    public void OnConsentInfoUpdated(FormError? error)
    {
        if (error is not null)
        {
            Log.Error(error.Message);
            return;
        }

        if (Service is { } service && service.IsConsentFormAvailable())
        {
            LoadConsentForm();
        }
    }

    public void LoadConsentForm() => Service?.LoadForm(OnLoadConsentForm);

    public void OnLoadConsentForm(ConsentForm? form, FormError? error)
    {
        if (error is not null)
        {
            Log.Error(error.Message);
            return;
        }

        _consentForm = form;
        if (form is not null && Service?.ConsentStatus == ConsentStatus.Required)
        {
            form.Show(OnShowForm);
        }
    }

    public void OnShowForm(FormError? error)
    {
        if (error is not null)
        {
            Log.Error(error.Message);
            return;
        }

        LoadConsentForm();
    }

    protected override void Start() => Service?.Update(new ConsentRequestParameters { TagForUnderAgeOfConsent = false }, OnConsentInfoUpdated);
}
