namespace Shopfront.Platform;

public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,

    /// <summary>Digits, with a minus sign only at the start.</summary>
    Integer,

    /// <summary>Digits and one decimal point, with a minus sign only at the start.</summary>
    Decimal,

    /// <summary>
    /// The characters a number in general notation is written with: digits, white space, signs, group commas, a
    /// decimal point and an exponent's e, anywhere; whether the text is a number is for its reader to decide.
    /// </summary>
    Number,
}
