namespace Varlone;

/// <summary>
/// Longs, doubles, flags and small records in the preferences store, as texts that read back the same in every
/// culture. Kit A's stored numbers keep the same forms, so both kits read each other's values. The longs (the
/// jackpots and the coins) are the career's, in <see cref="KitBPrefs"/>.
/// </summary>
public static class PrefsNumber
{
    public static void SetLong(string prefsName, long prefsValue)
    {
        if (!string.IsNullOrEmpty(prefsName))
            KitBPrefs.Store(prefsName, store => store.SetString(prefsName, prefsValue.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>The stored integer; a missing, empty or unreadable text gives <paramref name="prefsDefaultValue"/>.</summary>
    public static long GetLong(string prefsName, long prefsDefaultValue)
    {
        var store = KitBPrefs.Current;
        if (string.IsNullOrEmpty(prefsName) || !store.HasKey(prefsName))
            return prefsDefaultValue;
        return Varlo.PrefsNumber.TryParseLong(store.GetString(prefsName), out long parsed) ? parsed : prefsDefaultValue;
    }

    /// <summary>The integer in <paramref name="s"/> (white space and a sign allowed); 0 when it is none.</summary>
    public static long TryParseLong(string? s, out bool parsed)
    {
        parsed = Varlo.PrefsNumber.TryParseLong(s, out long value);
        return value;
    }

    public static void SetDouble(string prefsName, double prefsValue) => Varlo.PrefsNumber.SetDouble(prefsName, prefsValue);

    /// <summary>The stored double; a missing text, one that is not the stored JSON form, or a JSON null gives the default.</summary>
    public static double GetDouble(string prefsName, double prefsDefaultValue) => Varlo.PrefsNumber.GetDouble(prefsName, prefsDefaultValue);

    /// <summary>The double in <paramref name="s"/>; a text that is none logs and gives 0.</summary>
    public static double TryParseDouble(string? s, out bool parsed)
    {
        parsed = Varlo.PrefsNumber.TryParseDouble(s, out double value);
        return value;
    }

    public static void SetBool(string prefsName, bool prefsValue) => Varlo.PrefsNumber.SetBool(prefsName, prefsValue);

    public static bool GetBool(string prefsName, bool prefsDefaultValue) => Varlo.PrefsNumber.GetBool(prefsName, prefsDefaultValue);

    public static void SetObject<T>(string prefsName, T? prefsValue) => Varlo.PrefsNumber.SetObject(prefsName, prefsValue);

    public static T? GetObject<T>(string prefsName, T? prefsDefaultValue) => Varlo.PrefsNumber.GetObject(prefsName, prefsDefaultValue);
}
