namespace UI.Audio;

/// <summary>Volume levels in the preferences, written out at once.</summary>
public static class AudioPrefs
{
    public static void SetFloat(string name, float value)
    {
        // A level stored already as it is leaves the file as it is (start-up sets every level).
        if (Prefs.Current.HasKey(name) && Prefs.Current.GetFloat(name) == value)
            return;
        Prefs.Current.SetFloat(name, value);
        Prefs.Current.SaveAsync().Forget($"saving the preference {name}");
    }

    public static float GetFloat(string name, float defaultValue) => Prefs.Current.GetFloat(name, defaultValue);
}
