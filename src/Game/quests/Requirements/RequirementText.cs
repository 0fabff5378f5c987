using System.Globalization;
using Engine.Diagnostics;
using Engine.Loop;

namespace util.RequirementSystem;

/// <summary>Failure texts: localization keys turned into the current language's text, then formatted.</summary>
public static class RequirementText
{
    static RequirementText() => ProcessStatics.OnReset(() => Translate = null);

    /// <summary>Gives the current language's text of a localization key. Unset, or for a missing key, the key itself shows.</summary>
    public static Func<string, string?>? Translate { get; set; }

    internal static string Localize(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return string.Empty;
        return Translate?.Invoke(key) ?? key;
    }

    internal static string Format(string? key, params object?[] args)
    {
        string text = Localize(key);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, text, args);
        }
        catch (FormatException)
        {
            // A translation with a broken placeholder still tells the player something.
            Log.Warning($"The text of '{key}' does not format with {args.Length} value(s): '{text}'.");
            return text;
        }
    }
}
