/*
 * Rewrites the balance label from SaveGameData.Balance on every update, so a charge or payment
 * shows without notifying it.
 */
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>The computer screen's label of the shop balance.</summary>
public sealed class UpdateMainBalance : Behaviour
{
    public const string Prefix = "Shop Balance:        <color=#14EE00>$</color>";

    public Text? balanceText;

    /// <summary>
    /// Replaces any label assigned earlier with the Text on this same object; without one, Update
    /// writes nothing.
    /// </summary>
    protected override void Start() => balanceText = GetComponent<Text>();

    protected override void Update()
    {
        if (balanceText.Exists())
        {
            balanceText.text = Prefix + SaveGameData.Balance.ToString("F2", CultureInfo.CurrentCulture);
        }
    }
}
