using System.Globalization;
using Shopfront.Platform;

namespace Shopfront.Game.Core;

/// <summary>Fixes the text culture so prices print and parse with a decimal point on every machine.</summary>
public sealed class ForceEnglish : Behaviour
{
    public static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-US");

    protected override void Awake()
    {
        CultureInfo.CurrentCulture = Culture;
        CultureInfo.CurrentUICulture = Culture;
        CultureInfo.DefaultThreadCurrentCulture = Culture;
        CultureInfo.DefaultThreadCurrentUICulture = Culture;
    }
}
