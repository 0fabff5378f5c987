namespace Engine.UI;

/// <summary>Which characters a <see cref="UIInputField"/> takes.</summary>
public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,
    /// <summary>Digits, and a minus sign at the start.</summary>
    IntegerNumber,
    /// <summary>Digits, one decimal point, and a minus sign at the start.</summary>
    DecimalNumber,
    /// <summary>Letters and digits.</summary>
    Alphanumeric,
}
