using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>The register's own colours: the receipt's print, the terminal's glow and the hint arrow over it.</summary>
public static class RegisterLook
{
    public static readonly Color ReceiptInk = Color.FromHex("#E8F1FA");

    public static readonly Color ReceiptTotal = Color.FromHex("#14EE00");

    public static readonly Color TerminalKeys = Color.FromHex("#9FB4C8");

    public static Material PayGlow { get; } = new("PayGlow", Color.FromHex("#3DDC84")) { emission = new Color(0.2f, 0.7f, 0.4f) };

    public static readonly Color Arrow = Color.FromHex("#FFC93C");
}
