/*
 * Reads and writes typed values through Prefs.Current. Longs are stored as invariant digits,
 * doubles and objects as JSON, and flags as the integers 1 and 0, so an entry has to be read with
 * the getter that matches its setter. Setters ignore an empty name, and otherwise set the entry
 * and then start a save. The long, double and object getters fall back to the caller's default
 * when the name is empty, the entry is absent or its text cannot be read.
 */
using Newtonsoft.Json;

namespace Varlo;

/// <summary>Longs, doubles, flags and objects in the preferences store, as texts that read back the same in every culture.</summary>
public static class PrefsNumber
{
    public static void SetLong(string prefsName, long prefsValue)
    {
        if (string.IsNullOrEmpty(prefsName))
            return;
        Store(prefsName, prefsValue.ToString(NumberFormatProvider.Invariant));
    }

    public static long GetLong(string prefsName, long prefsDefaultValue)
    {
        if (string.IsNullOrEmpty(prefsName) || !Prefs.Current.HasKey(prefsName))
            return prefsDefaultValue;
        return TryParseLong(Prefs.Current.GetString(prefsName), out long parsed) ? parsed : prefsDefaultValue;
    }

    /// <summary>
    /// A leading sign and surrounding spaces are accepted; "1.5", "1,000" and numbers beyond the
    /// range of long give false and 0.
    /// </summary>
    public static bool TryParseLong(string? s, out long parsed) =>
        long.TryParse(s, NumberStyles.Integer, NumberFormatProvider.Invariant, out parsed);

    public static void SetDouble(string prefsName, double prefsValue)
    {
        if (string.IsNullOrEmpty(prefsName))
            return;
        // The wrapper makes the stored text a JSON object, so 2.5 is kept as {"value":2.5}.
        Store(prefsName, JsonConvert.SerializeObject(new StoredDouble { value = prefsValue }));
    }

    public static double GetDouble(string prefsName, double prefsDefaultValue)
    {
        if (string.IsNullOrEmpty(prefsName) || !Prefs.Current.HasKey(prefsName))
            return prefsDefaultValue;
        return TryReadJson(prefsName, out StoredDouble? stored) && stored is not null ? stored.value : prefsDefaultValue;
    }

    /// <summary>A double in the invariant culture; a text that is not one logs and gives false and 0.</summary>
    public static bool TryParseDouble(string? s, out double parsed)
    {
        // Group separators are allowed, so "1,234.5" gives 1234.5.
        if (double.TryParse(s, NumberStyles.Float | NumberStyles.AllowThousands, NumberFormatProvider.Invariant, out parsed))
            return true;
        Log.Error("double parsed false: " + s);
        parsed = 0d;
        return false;
    }

    public static void SetBool(string prefsName, bool prefsValue)
    {
        if (string.IsNullOrEmpty(prefsName))
            return;
        Prefs.Current.SetInt(prefsName, prefsValue ? 1 : 0);
        Save(prefsName);
    }

    public static bool GetBool(string prefsName, bool prefsDefaultValue)
    {
        if (string.IsNullOrEmpty(prefsName))
            return prefsDefaultValue;
        // Any positive integer reads as true, zero and negatives as false.
        return Prefs.Current.GetInt(prefsName, prefsDefaultValue ? 1 : 0) > 0;
    }

    public static void SetObject<T>(string prefsName, T? prefsValue)
    {
        // A null value leaves an earlier entry as it was; it does not delete it.
        if (string.IsNullOrEmpty(prefsName) || prefsValue is null)
            return;
        Store(prefsName, JsonConvert.SerializeObject(prefsValue));
    }

    public static T? GetObject<T>(string prefsName, T? prefsDefaultValue)
    {
        if (string.IsNullOrEmpty(prefsName) || !Prefs.Current.HasKey(prefsName))
            return prefsDefaultValue;
        return TryReadJson(prefsName, out T? read) && read is not null ? read : prefsDefaultValue;
    }

    /// <summary>
    /// True means only that the text parsed: the JSON text null gives true with a null value, so
    /// callers test for null as well. Empty text gives false without a warning.
    /// </summary>
    private static bool TryReadJson<T>(string prefsName, out T? value)
    {
        value = default;
        string text = Prefs.Current.GetString(prefsName);
        if (text.Length == 0)
            return false;
        try
        {
            value = JsonConvert.DeserializeObject<T>(text);
            return true;
        }
        catch (JsonException e)
        {
            Log.Warning($"The preference '{prefsName}' is not readable JSON ({e.Message}); using its default.");
            return false;
        }
    }

    private static void Store(string prefsName, string text)
    {
        Prefs.Current.SetString(prefsName, text);
        Save(prefsName);
    }

    // The file store has written when the call returns: the failure's description is made only for a save that did not succeed yet.
    private static void Save(string prefsName)
    {
        var saving = Prefs.Current.SaveAsync();
        if (!saving.IsCompletedSuccessfully)
            saving.Forget("saving the preference " + prefsName);
    }

    private sealed class StoredDouble
    {
        /// <summary>
        /// The field's name is the key in the stored JSON. After a rename, doubles saved earlier
        /// would read as 0, not as the caller's default.
        /// </summary>
        public double value;
    }
}
