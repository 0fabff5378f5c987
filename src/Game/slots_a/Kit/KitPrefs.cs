namespace Varlo;

/// <summary>Writes of the slot kits' preferences, each saved at once without waiting, so a crash keeps what was won.</summary>
internal static class KitPrefs
{
    public static void Store(string key, Action write)
    {
        write();
        Prefs.Current.SaveAsync().Forget("saving the preference " + key);
    }
}
