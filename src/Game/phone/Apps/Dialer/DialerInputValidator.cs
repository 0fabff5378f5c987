namespace Quarn.PhoneSystem;

/// <summary>What the dialer's number field takes: digits, the star and the hash sign.</summary>
public static class DialerInputValidator
{
    public const string AllowedCharacters = "0123456789*#";

    /// <summary>The number field's check of each typed character: the character itself when allowed, else '\0' (refused).</summary>
    public static char Validate(string text, int pos, char ch) => AllowedCharacters.Contains(ch, StringComparison.Ordinal) ? ch : '\0';
}
