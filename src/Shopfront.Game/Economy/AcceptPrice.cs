using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The price dialog's OK button: takes the typed price if it parses and is not above the cap.</summary>
public sealed class AcceptPrice : Behaviour
{
    public const float AboveTolerance = 20f;
    public const string TooHighText = "This price is too high, no point of setting it!";
    public const string ChangedText = "SELL PRICE CHANGED!";
    public const string InvalidLog = "Invalid input. Please enter a valid number.";

    private const NumberStyles PriceStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    public InputField? m_InputField;
    public Button? setPrice;
    public PriceChangeLayout? priceMain;

    public void FinishSet()
    {
        string typed = m_InputField?.text ?? string.Empty;
        if (!float.TryParse(typed, PriceStyle, ForceEnglish.Culture, out float x))
        {
            Log.Error(InvalidLog);
            return;
        }

        var g = GlobalVariables.GlobalVariablesG;
        float cap = (priceMain?.tolerancePrice ?? 0f) + AboveTolerance;

        // An infinite price (a number too large for a float) would be saved as such; it is too high like any other.
        if (!float.IsFinite(x) || !(x <= cap))
        {
            g?.notificationHandler?.ShowNotification(TooHighText);
            return;
        }

        if (g is null)
        {
            return;
        }

        g.PriceWeChangeTo = x;
        g.notificationHandler?.ShowNotification(ChangedText);
        if (g.globalPriceChange.Exists())
        {
            g.globalPriceChange.ChangeThePrice();
        }

        g.priceChangeUI?.SetActive(false);
    }

    protected override void Start()
    {
        setPrice = GetComponent<Button>();
        setPrice?.onClick.AddListener(FinishSet);
    }

    protected override void Update()
    {
        if (m_InputField.Exists() && setPrice is not null)
        {
            setPrice.interactable = true;
        }
    }
}
