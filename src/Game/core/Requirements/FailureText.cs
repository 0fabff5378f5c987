namespace util.RequirementSystem;

/// <summary>Failure texts: localization keys turned into the current language's text, then formatted in its culture.</summary>
internal static class FailureText
{
    internal static string Localize(string? key) => string.IsNullOrEmpty(key) ? string.Empty : Localization.Translate(key);

    internal static string Format(string? key, params object?[] args) =>
        string.IsNullOrEmpty(key) ? string.Empty : Localization.Format(key, args);
}
