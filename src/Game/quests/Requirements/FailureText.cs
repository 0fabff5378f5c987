using System.Globalization;
using Engine.UI;

namespace util.RequirementSystem;

/// <summary>Failure texts: localization keys turned into the current language's text, then formatted in the current culture.</summary>
internal static class FailureText
{
    internal static string Localize(string? key) => string.IsNullOrEmpty(key) ? string.Empty : Localization.Translate(key);

    internal static string Format(string? key, params object?[] args) =>
        string.IsNullOrEmpty(key) ? string.Empty : Localization.Format(CultureInfo.CurrentCulture, key, args);
}
