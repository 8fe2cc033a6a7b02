namespace Shopfront.Platform;

public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,

    /// <summary>Digits, with a minus sign only at the start.</summary>
    Integer,

    /// <summary>Digits and one decimal point, with a minus sign only at the start.</summary>
    Decimal,
}
