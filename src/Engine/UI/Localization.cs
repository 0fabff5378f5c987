using System.Globalization;
using Engine.Diagnostics;
using Engine.Loop;

namespace Engine.UI;

/// <summary>
/// Texts by key (slash paths such as "Common/Cancel") for the current language, read from the JSON table
/// "localization/&lt;language&gt;" of the content: one object of key to text. A missing key shows the key itself.
/// </summary>
public static class Localization
{
    /// <summary>The language used until another is set.</summary>
    public const string DefaultLanguage = "en";

    private static Dictionary<string, string>? table;
    private static string language = DefaultLanguage;

    static Localization() => ProcessStatics.OnReset(() =>
    {
        table = null;
        language = DefaultLanguage;
    });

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

    /// <summary>The text of <paramref name="key"/>, or false when the table has none.</summary>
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
    public static string Translate(string key) => TryTranslate(key, out var text) ? text : key;

    private static Dictionary<string, string> Table()
    {
        if (table != null)
            return table;
        string path = $"localization/{language}";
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
