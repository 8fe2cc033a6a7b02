using System.Globalization;

namespace Shopfront.Game.Core;

/// <summary>
/// How the game writes a number that has no fixed decimals: at most seven significant digits, so a sum of
/// float prices reads as a till would print it (3 × 1.2 is 3.6, not 3.6000001), with the run's decimal point.
/// </summary>
public static class NumberText
{
    public static string General(float value) => value.ToString("G7", CultureInfo.CurrentCulture);
}
