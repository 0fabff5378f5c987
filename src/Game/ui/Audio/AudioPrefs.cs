namespace UI.Audio;

/// <summary>Volume levels in the preferences, written out at once, or once at the end of <see cref="SavedOnceAfter"/>.</summary>
public static class AudioPrefs
{
    // Levels set within SavedOnceAfter, how deep, and whether one of them changed the preferences.
    private static int holding;
    private static bool changed;

    public static void SetFloat(string name, float value)
    {
        // A level stored already as it is leaves the file as it is (start-up sets every level).
        if (Prefs.Current.HasKey(name) && Prefs.Current.GetFloat(name) == value)
            return;
        Prefs.Current.SetFloat(name, value);
        if (holding > 0)
            changed = true;
        else
            Save($"saving the preference {name}");
    }

    public static float GetFloat(string name, float defaultValue) => Prefs.Current.GetFloat(name, defaultValue);

    /// <summary>Runs <paramref name="apply"/>, writing the levels it sets in one save at its end (none when none changed).</summary>
    public static void SavedOnceAfter(Action apply)
    {
        ArgumentNullException.ThrowIfNull(apply);
        holding++;
        try
        {
            apply();
        }
        finally
        {
            if (--holding == 0 && changed)
            {
                changed = false;
                Save("saving the volume levels");
            }
        }
    }

    private static void Save(string what) => Prefs.Current.SaveAsync().Forget(what);
}
