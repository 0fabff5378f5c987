using System.Globalization;

namespace Engine.UI;

/// <summary>
/// Texts by key (slash paths such as "Common/Cancel") for the current language, read from the JSON table
/// "localization/&lt;language&gt;" of the content: one object of key to text. A missing key shows the key itself,
/// and is logged once.
/// </summary>
public static class Localization
{
    /// <summary>The language used until another is set.</summary>
    public const string DefaultLanguage = "en";

    /// <summary>The folder of the content that holds one table per language, named by its language code.</summary>
    public const string TablesFolder = "localization";

    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private static Dictionary<string, string>? table;
    private static string language = DefaultLanguage;

    static Localization() => ProcessStatics.OnReset(() =>
    {
        table = null;
        language = DefaultLanguage;
        reportedMissing.Clear();
        LanguageChanged = null;
    });

    /// <summary>Raised after <see cref="Language"/> changed, so that shown texts can take the new language's.</summary>
    public static event Action? LanguageChanged;

    /// <summary>The current language code; setting it loads that language's table on the next look-up.</summary>
    public static string Language
    {
        get => language;
        set
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(value);
            if (value == language)
                return;
            language = value;
            table = null;
            reportedMissing.Clear();
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>The culture of the current language, for upper-casing and formats; invariant when the code names none.</summary>
    public static CultureInfo Culture
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(language);
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
        }
    }

    /// <summary>The text of <paramref name="key"/>, or false (and the key as the text) when the table has none.</summary>
    public static bool TryTranslate(string key, out string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Table().TryGetValue(key, out var found))
        {
            text = found;
            return true;
        }

        text = key;
        return false;
    }

    /// <summary>The text of <paramref name="key"/>, or the key itself when the table has none.</summary>
    public static string Translate(string key)
    {
        if (TryTranslate(key, out var text))
            return text;
        if (reportedMissing.Add(key))
            Log.Warning($"The text table of language '{language}' has no text for '{key}'; the key is shown.");
        return text;
    }

    /// <summary>The text of <paramref name="key"/> with <paramref name="arguments"/> put in its placeholders, in the current language's <see cref="Culture"/>.</summary>
    public static string Format(string key, params object?[] arguments) => Format(Culture, key, arguments);

    /// <summary>
    /// The text of <paramref name="key"/> with <paramref name="arguments"/> put in its placeholders as <paramref name="provider"/>
    /// formats them. A text whose placeholders do not fit the arguments is logged and shown unformatted; without arguments
    /// the text is shown as it stands, braces and all.
    /// </summary>
    public static string Format(IFormatProvider provider, string key, params object?[] arguments)
    {
        ArgumentNullException.ThrowIfNull(arguments);
        string text = Translate(key);
        if (arguments.Length == 0)
            return text;
        try
        {
            return string.Format(provider, text, arguments);
        }
        catch (FormatException)
        {
            // A translation with a broken placeholder still tells the player something.
            Log.Warning($"The text of '{key}' does not format with {arguments.Length} value(s): '{text}'.");
            return text;
        }
    }

    private static Dictionary<string, string> Table()
    {
        if (table != null)
            return table;
        string path = $"{TablesFolder}/{language}";
        var loaded = Resources.Resources.Load<Dictionary<string, string>>(path);
        if (loaded is null)
            Log.Warning($"No text table for language '{language}' ({path}); keys are shown as they are.");
        table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, text) in loaded ?? [])
        {
            // A null entry in the file counts as missing rather than showing nothing.
            if (text != null)
                table[key] = text;
        }

        return table;
    }
}
