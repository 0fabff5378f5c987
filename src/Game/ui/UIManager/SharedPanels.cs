namespace UI;

/// <summary>Makes panels built in code the UI service's shared panels, created once and found by their id.</summary>
public static class SharedPanels
{
    /// <summary>
    /// Registers <paramref name="build"/> as the template <paramref name="path"/> and lists it among the database's
    /// shared templates; runs after the UI service's database is registered and before the service initialises.
    /// <paramref name="panel"/> names the panel in the error when the database is missing. A panel the main menu does
    /// not use and no service looks up as it initialises is made <paramref name="afterMenu"/>, once the menu is up.
    /// </summary>
    public static void Register(string path, Func<ObjectParent, SceneObject> build, string panel, bool afterMenu = false)
    {
        Resources.RegisterTemplate(path, build);
        if (Resources.Load<UIDatabase>(UIManager.DatabasePath) is not { } database)
        {
            Log.Error($"The UI database '{UIManager.DatabasePath}' is missing; there is no {panel}.");
            return;
        }

        if (!database.PersistentTemplates.Contains(path))
            database.PersistentTemplates.Add(path);
        if (afterMenu && !database.AfterMenuTemplates.Contains(path))
            database.AfterMenuTemplates.Add(path);
    }
}
